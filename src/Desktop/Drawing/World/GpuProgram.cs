/*
 * Compiles a shader pair once; Use then binds it with its matrices and texture for the draw calls
 * that follow.
 */
using Raylib_cs;

namespace CountingHouse.Desktop.Drawing.World;

/// <summary>A pair of shaders with up to two matrices, <c>view</c> and <c>toShadowMap</c>, and one texture.</summary>
internal sealed class GpuProgram : IDisposable
{
    private const string Version = "#version 330\n";

    private readonly Shader _shader;
    private readonly int _view;
    private readonly int _toShadowMap;

    public GpuProgram(string vertex, string fragment)
    {
        _shader = Raylib.LoadShaderFromMemory(Version + vertex, Version + fragment);
        // Raylib answers a failed build with its default shader instead of throwing, so that id
        // means refusal too.
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
            throw new NotSupportedException("The graphics driver refused a shader.");
        _view = Raylib.GetShaderLocation(_shader, "view");
        _toShadowMap = Raylib.GetShaderLocation(_shader, "toShadowMap");
    }

    public void Use(uint texture = 0, in Matrix4x4 view = default, in Matrix4x4 toShadowMap = default)
    {
        Rlgl.EnableShader(_shader.Id);
        // Numerics multiplies row vectors and the shaders column vectors, hence the transposes. A
        // uniform that the shader lacks has location -1, which OpenGL ignores.
        Rlgl.SetUniformMatrix(_view, Matrix4x4.Transpose(view));
        Rlgl.SetUniformMatrix(_toShadowMap, Matrix4x4.Transpose(toShadowMap));
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(texture);
    }

    public void Dispose() => Raylib.UnloadShader(_shader);
}
