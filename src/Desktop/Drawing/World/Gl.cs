/*
 * Calls OpenGL directly through function addresses found in the system's graphics library. Those
 * addresses are looked up together when the class is first used, and each wrapper casts its own to
 * the matching unmanaged signature. Above the plain wrappers stand a few helpers that create
 * textures, ask the driver what it supports and copy between framebuffers. They work on whatever
 * is bound in the current context, so callers must bind the right target first and all calls
 * belong on the thread that owns the context.
 */
using System.Runtime.InteropServices;

namespace CountingHouse.Desktop.Drawing.World;

/// <summary>
/// The OpenGL calls that the graphics library does not pass on: multisampled targets, shadow comparison and 32-bit
/// indices. Not to be touched before the window is open.
/// </summary>
internal static unsafe class Gl
{
    /// <summary>
    /// These numbers are defined by OpenGL and go to the driver as they are.
    /// </summary>
    public const uint Triangles = 0x0004;
    public const uint One = 0x0001;
    public const uint SourceAlpha = 0x0302;
    public const uint OneMinusSourceAlpha = 0x0303;
    public const uint Blend = 0x0BE2;
    public const uint DepthTest = 0x0B71;
    public const uint CullFace = 0x0B44;
    public const uint ScissorTest = 0x0C11;
    public const uint Viewport = 0x0BA2;
    public const uint Texture2D = 0x0DE1;
    public const int UnsignedByte = 0x1401;
    public const uint UnsignedInt = 0x1405;
    public const int Float = 0x1406;
    public const uint Nearest = 0x2600;
    public const uint Linear = 0x2601;
    public const uint TextureMagFilter = 0x2800;
    public const uint TextureMinFilter = 0x2801;
    public const uint TextureWrapS = 0x2802;
    public const uint TextureWrapT = 0x2803;
    public const uint DepthBufferBit = 0x0100;
    public const uint ColorBufferBit = 0x4000;
    public const uint PolygonOffsetFill = 0x8037;
    public const uint Rgba8 = 0x8058;
    public const uint ClampToEdge = 0x812F;
    /// <summary>
    /// DepthComponent describes the pixels handed over, while Depth16 and Depth24 say how the
    /// texture stores them.
    /// </summary>
    public const uint DepthComponent = 0x1902;
    public const uint Depth16 = 0x81A5;
    public const uint Depth24 = 0x81A6;
    public const uint TextureCompareMode = 0x884C;
    public const uint CompareToTexture = 0x884E;
    public const uint ArrayBuffer = 0x8892;
    public const uint IndexBuffer = 0x8893;
    public const uint DynamicDraw = 0x88E8;
    public const uint DrawFramebufferBinding = 0x8CA6;
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint DrawFramebuffer = 0x8CA9;
    public const uint Renderbuffer = 0x8D41;
    public const uint NumCompressedTextureFormats = 0x86A2;
    public const uint CompressedTextureFormats = 0x86A3;
    public const uint CompressedRgba8Etc2Eac = 0x9278;
    public const uint CompressedRgbaAstc6X6 = 0x93B4;
    public const uint Extensions = 0x1F03;
    public const uint NumExtensions = 0x821D;

    /// <summary>
    /// Must stay above the addresses: static fields are initialised in the order of the text, and
    /// Find reads this one.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    /// <summary>
    /// If a single function is missing, the initialisation of the whole class fails, not just the
    /// call that needs it.
    /// </summary>
    private static readonly nint GetIntegervAddress = Find("glGetIntegerv");
    private static readonly nint EnableAddress = Find("glEnable");
    private static readonly nint DisableAddress = Find("glDisable");
    private static readonly nint PolygonOffsetAddress = Find("glPolygonOffset");
    private static readonly nint BlendFuncAddress = Find("glBlendFunc");
    private static readonly nint DrawBufferAddress = Find("glDrawBuffer");
    private static readonly nint ReadBufferAddress = Find("glReadBuffer");
    private static readonly nint DrawElementsAddress = Find("glDrawElements");
    private static readonly nint BufferDataAddress = Find("glBufferData");
    private static readonly nint BufferSubDataAddress = Find("glBufferSubData");
    private static readonly nint GenTexturesAddress = Find("glGenTextures");
    private static readonly nint TexImage2DAddress = Find("glTexImage2D");
    private static readonly nint TexParameteriAddress = Find("glTexParameteri");
    private static readonly nint CompressedTexImage2DAddress = Find("glCompressedTexImage2D");
    private static readonly nint DeleteTexturesAddress = Find("glDeleteTextures");
    private static readonly nint GenRenderbuffersAddress = Find("glGenRenderbuffers");
    private static readonly nint DeleteRenderbuffersAddress = Find("glDeleteRenderbuffers");
    private static readonly nint BindRenderbufferAddress = Find("glBindRenderbuffer");
    private static readonly nint RenderbufferStorageMultisampleAddress = Find("glRenderbufferStorageMultisample");
    private static readonly nint BlitFramebufferAddress = Find("glBlitFramebuffer");
    private static readonly nint GetStringiAddress = Find("glGetStringi");

    /// <summary>
    /// The caller provides room for as many values as the name yields; the driver does not check.
    /// </summary>
    public static void GetIntegerv(uint name, int* values) =>
        ((delegate* unmanaged<uint, int*, void>)GetIntegervAddress)(name, values);

    public static void Enable(uint feature) => ((delegate* unmanaged<uint, void>)EnableAddress)(feature);

    public static void Disable(uint feature) => ((delegate* unmanaged<uint, void>)DisableAddress)(feature);

    public static void PolygonOffset(float slope, float units) =>
        ((delegate* unmanaged<float, float, void>)PolygonOffsetAddress)(slope, units);

    public static void BlendFunc(uint source, uint target) =>
        ((delegate* unmanaged<uint, uint, void>)BlendFuncAddress)(source, target);

    public static void DrawBuffer(uint buffer) => ((delegate* unmanaged<uint, void>)DrawBufferAddress)(buffer);

    public static void ReadBuffer(uint buffer) => ((delegate* unmanaged<uint, void>)ReadBufferAddress)(buffer);

    /// <summary>
    /// With an index buffer bound, the offset counts bytes into it, not indices: the fourth 32-bit
    /// index is at 12.
    /// </summary>
    public static void DrawElements(uint mode, int count, uint type, nint offset) =>
        ((delegate* unmanaged<uint, int, uint, nint, void>)DrawElementsAddress)(mode, count, type, offset);

    /// <summary>
    /// Replaces the storage of the buffer bound to the target. Null data reserves the size without
    /// filling it.
    /// </summary>
    public static void BufferData(uint target, nint size, void* data, uint usage) =>
        ((delegate* unmanaged<uint, nint, void*, uint, void>)BufferDataAddress)(target, size, data, usage);

    /// <summary>
    /// Overwrites part of the existing storage, in bytes; the range must lie within what BufferData
    /// reserved.
    /// </summary>
    public static void BufferSubData(uint target, nint offset, nint size, void* data) =>
        ((delegate* unmanaged<uint, nint, nint, void*, void>)BufferSubDataAddress)(target, offset, size, data);

    /// <summary>A new square depth texture, left bound.</summary>
    public static uint DepthTexture(uint format, int size)
    {
        uint texture;
        ((delegate* unmanaged<int, uint*, void>)GenTexturesAddress)(1, &texture);
        // Binds the new texture, since the call below acts on the bound one. Its null pointer
        // reserves storage with undefined contents.
        Raylib_cs.Rlgl.EnableTexture(texture);
        ((delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)TexImage2DAddress)(
            Texture2D,
            0,
            format,
            size,
            size,
            0,
            DepthComponent,
            UnsignedInt,
            null
        );
        // Filtering, wrapping and comparison are still at OpenGL's defaults; as the texture is
        // bound, TexParameteri can set them next.
        return texture;
    }

    /// <summary>Whether the driver lists the format among those it samples itself.</summary>
    /// <summary>
    /// Some drivers leave formats that they do take out of the general list, and name only the extension; ASTC is one.
    /// </summary>
    public static bool TakesCompressed(uint format, string extension) =>
        TakesCompressed(format) || HasExtension(extension);

    /// <summary>
    /// Compares whole names, with case, against the driver's list, which is read one entry at a
    /// time by index.
    /// </summary>
    public static bool HasExtension(string name)
    {
        int count;
        GetIntegerv(NumExtensions, &count);
        for (var i = 0; i < count; i++)
        {
            var text = ((delegate* unmanaged<uint, uint, byte*>)GetStringiAddress)(Extensions, (uint)i);
            // The text belongs to the driver, so it is copied into a string and not freed.
            if (text is not null && Marshal.PtrToStringUTF8((nint)text) == name)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Asks for the length first, because the driver then writes that many numbers into the array
    /// without checking its size.
    /// </summary>
    public static bool TakesCompressed(uint format)
    {
        int count;
        GetIntegerv(NumCompressedTextureFormats, &count);
        if (count <= 0)
            return false;
        var formats = new int[count];
        fixed (int* list = formats)
            GetIntegerv(CompressedTextureFormats, list);
        // The driver reports signed integers; the cast keeps the value, as these format numbers
        // are far below the signed limit.
        return Array.IndexOf(formats, (int)format) >= 0;
    }

    /// <summary>A new texture of compressed blocks without mipmaps, sampled smoothly and clamped, left bound.</summary>
    public static uint CompressedTexture(uint format, int width, int height, ReadOnlySpan<byte> blocks)
    {
        // The number of bytes must be exactly what the format needs for the size. Both formats
        // named above take 16 bytes a block, and partial blocks count as whole: 13 by 6 pixels in
        // 6 by 6 blocks makes 3 blocks, or 48 bytes.
        uint texture;
        ((delegate* unmanaged<int, uint*, void>)GenTexturesAddress)(1, &texture);
        Raylib_cs.Rlgl.EnableTexture(texture);
        // Pinned for the call only; the driver has taken its copy when the call returns.
        fixed (byte* data = blocks)
            ((delegate* unmanaged<uint, int, uint, int, int, int, int, void*, void>)CompressedTexImage2DAddress)(
                Texture2D,
                0,
                format,
                width,
                height,
                0,
                blocks.Length,
                data
            );
        // The default minifying filter expects mipmaps, and without them the texture would count
        // as incomplete and not be sampled properly.
        TexParameteri(Texture2D, TextureMinFilter, Linear);
        TexParameteri(Texture2D, TextureMagFilter, Linear);
        TexParameteri(Texture2D, TextureWrapS, ClampToEdge);
        TexParameteri(Texture2D, TextureWrapT, ClampToEdge);
        return texture;
    }

    /// <summary>
    /// OpenGL takes a count and a list, so the parameter's own address serves as a list of one. An
    /// id of 0 is ignored.
    /// </summary>
    public static void DeleteTexture(uint texture) =>
        ((delegate* unmanaged<int, uint*, void>)DeleteTexturesAddress)(1, &texture);

    public static void TexParameteri(uint target, uint name, uint value) =>
        ((delegate* unmanaged<uint, uint, uint, void>)TexParameteriAddress)(target, name, value);

    /// <summary>
    /// The ids must have room for count entries, which the driver fills in.
    /// </summary>
    public static void GenRenderbuffers(int count, uint* ids) =>
        ((delegate* unmanaged<int, uint*, void>)GenRenderbuffersAddress)(count, ids);

    public static void DeleteRenderbuffers(int count, uint* ids) =>
        ((delegate* unmanaged<int, uint*, void>)DeleteRenderbuffersAddress)(count, ids);

    public static void BindRenderbuffer(uint target, uint id) =>
        ((delegate* unmanaged<uint, uint, void>)BindRenderbufferAddress)(target, id);

    /// <summary>
    /// Acts on the renderbuffer bound at the time and discards what it held.
    /// </summary>
    public static void RenderbufferStorageMultisample(uint target, int samples, uint format, int width, int height) =>
        ((delegate* unmanaged<uint, int, uint, int, int, void>)RenderbufferStorageMultisampleAddress)(
            target,
            samples,
            format,
            width,
            height
        );

    /// <summary>
    /// Copies from the read framebuffer to the draw framebuffer, moved by the shift; what leaves
    /// the area is cut off. With width 100, a shiftX of 10 copies columns 0 to 90 onto 10 to 100,
    /// and -10 copies 10 to 100 onto 0 to 90. Both rectangles have the same size, so nothing is
    /// scaled.
    /// </summary>
    public static void Copy(uint buffers, int width, int height, int shiftX = 0, int shiftY = 0) =>
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)BlitFramebufferAddress)(
            Math.Max(0, -shiftX),
            Math.Max(0, -shiftY),
            width - Math.Max(0, shiftX),
            height - Math.Max(0, shiftY),
            Math.Max(0, shiftX),
            Math.Max(0, shiftY),
            width - Math.Max(0, -shiftX),
            height - Math.Max(0, -shiftY),
            buffers,
            Nearest
        );

    /// <summary>
    /// Tries the library's own exports first, then asks the driver. On Windows the library exports
    /// only the oldest functions, and the second look-up needs a current context, hence the open
    /// window.
    /// </summary>
    private static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var address))
            return address;
        var lookUp = NativeLibrary.GetExport(
            Library,
            OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB"
        );
        address = Marshal.GetDelegateForFunctionPointer<LookUp>(lookUp)(name);
        // Zero means the driver does not know the name; throwing here keeps a null address from
        // being called later.
        return address != 0 ? address : throw new NotSupportedException($"The graphics driver has no {name}.");
    }

    /// <summary>
    /// Both look-up functions take a C string of single-byte characters and return an address.
    /// </summary>
    private delegate nint LookUp([MarshalAs(UnmanagedType.LPStr)] string name);
}
