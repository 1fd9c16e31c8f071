using CountingHouse.Engine.Meshes.Drawing;
using Rlgl = Raylib_cs.Rlgl;

namespace CountingHouse.Desktop.Drawing.World;

/// <summary>A copy of a batch on the graphics card. Drawing returns the number of draw calls that it took.</summary>
internal sealed unsafe class GpuBatch : IDisposable
{
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _vertices;
    private readonly uint _indices;
    private int _opaque;
    private int _translucent;

    // In bytes. The storage only grows: made anew in every frame, the driver's big blocks would come and go with it.
    private nint _vertexRoom;
    private nint _indexRoom;

    public GpuBatch()
    {
        Rlgl.EnableVertexArray(_array);
        _vertices = Rlgl.LoadVertexBuffer(null, 0, true);
        _indices = Rlgl.LoadVertexBufferElement(null, 0, true);
        Rlgl.SetVertexAttribute(0, 3, Gl.Float, false, sizeof(LitVertex), 0);
        Rlgl.SetVertexAttribute(1, 4, Gl.UnsignedByte, true, sizeof(LitVertex), sizeof(Vector3));
        Rlgl.SetVertexAttribute(2, 4, Gl.UnsignedByte, true, sizeof(LitVertex), sizeof(Vector3) + sizeof(uint));
        for (var attribute = 0u; attribute < 3; attribute++)
            Rlgl.EnableVertexAttribute(attribute);
        Rlgl.DisableVertexArray();
    }

    public int Triangles => (_opaque + _translucent) / 3;

    public void Upload(MeshBatch batch)
    {
        (_opaque, _translucent) = (batch.Opaque.Length, batch.Translucent.Length);
        Rlgl.EnableVertexArray(_array);
        Rlgl.EnableVertexBuffer(_vertices);
        var vertexBytes = (nint)batch.Vertices.Length * sizeof(LitVertex);
        Reserve(Gl.ArrayBuffer, ref _vertexRoom, vertexBytes);
        fixed (LitVertex* vertices = batch.Vertices)
            Gl.BufferSubData(Gl.ArrayBuffer, 0, vertexBytes, vertices);
        Reserve(Gl.IndexBuffer, ref _indexRoom, (nint)(_opaque + _translucent) * sizeof(int));
        fixed (
            int* opaque = batch.Opaque,
                translucent = batch.Translucent
        )
        {
            Gl.BufferSubData(Gl.IndexBuffer, 0, _opaque * sizeof(int), opaque);
            Gl.BufferSubData(Gl.IndexBuffer, _opaque * sizeof(int), _translucent * sizeof(int), translucent);
        }
        Rlgl.DisableVertexArray();
    }

    /// <summary>Gives the card's memory back, for a batch that is drawn once after each upload.</summary>
    public void Empty()
    {
        (_opaque, _translucent) = (0, 0);
        Rlgl.EnableVertexArray(_array);
        Rlgl.EnableVertexBuffer(_vertices);
        Gl.BufferData(Gl.ArrayBuffer, 0, null, Gl.DynamicDraw);
        Gl.BufferData(Gl.IndexBuffer, 0, null, Gl.DynamicDraw);
        (_vertexRoom, _indexRoom) = (0, 0);
        Rlgl.DisableVertexArray();
    }

    public int DrawOpaque() => Draw(0, _opaque);

    public int DrawTranslucent() => Draw(_opaque, _translucent);

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
    }

    /// <summary>Makes the bound buffer hold at least this many bytes, with room to spare when it must grow.</summary>
    private static void Reserve(uint target, ref nint room, nint bytes)
    {
        if (bytes <= room)
            return;
        room = Math.Max(bytes, room + room / 2);
        Gl.BufferData(target, room, null, Gl.DynamicDraw);
    }

    private int Draw(int first, int count)
    {
        if (count == 0)
            return 0;
        Rlgl.EnableVertexArray(_array);
        Gl.DrawElements(Gl.Triangles, count, Gl.UnsignedInt, first * sizeof(int));
        Rlgl.DisableVertexArray();
        return 1;
    }
}
