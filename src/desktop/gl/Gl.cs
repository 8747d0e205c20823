/*
 * Binds the program to the platform's OpenGL driver through unmanaged function pointers and wraps
 * the few call patterns that C# makes awkward. Find turns a function name into an address, asking
 * the system library first and the driver's own lookup second. The static constructor then reads
 * the renderer's name to set IsSoftware, which shaders and textures consult to choose cheaper
 * work. Create and Delete adapt OpenGL's array-style calls to one object at a time.
 */
using System.Runtime.InteropServices;

namespace Kestoria.Desktop;

/// <summary>
/// The OpenGL 3.3 calls the renderer makes, under their usual names. Raylib's own layer has no depth comparison, stencil,
/// volume textures or multisampled targets. Not to be touched before the window is open.
/// </summary>
static unsafe partial class Gl
{
    /// <summary>
    /// The numbers in these constants are fixed by the OpenGL standard and go to the driver as they
    /// are, so they can't be renumbered.
    /// </summary>
    public const int Zero = 0, One = 1, Triangles = 4;
    public const int DepthBit = 0x100, StencilBit = 0x400, ColorBit = 0x4000;
    public const int LessOrEqual = 0x203, NotEqual = 0x205, Always = 0x207, Keep = 0x1E00, Replace = 0x1E01;
    public const int OneMinusSourceAlpha = 0x303, Clockwise = 0x900;
    public const int CullFace = 0xB44, DepthTest = 0xB71, StencilTest = 0xB90, Blend = 0xBE2, ScissorTest = 0xC11;
    public const int PolygonOffsetFill = 0x8037, DepthClamp = 0x864F, Multisample = 0x809D;
    public const int Byte = 0x1400, UnsignedByte = 0x1401, UnsignedShort = 0x1403, UnsignedInt = 0x1405, Float = 0x1406;
    public const int DepthComponent = 0x1902, Rgba = 0x1908, Rgba8 = 0x8058, Depth16 = 0x81A5, Depth24Stencil8 = 0x88F0;
    public const int Texture2D = 0xDE1, Texture3D = 0x806F, Texture0 = 0x84C0;
    public const int MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803, WrapR = 0x8072, MaxAnisotropy = 0x84FE;
    public const int Nearest = 0x2600, Linear = 0x2601, LinearMipmapNearest = 0x2701, LinearMipmapLinear = 0x2703;
    public const int Repeat = 0x2901, ClampToEdge = 0x812F, CompareMode = 0x884C, CompareFunc = 0x884D, CompareToTexture = 0x884E;
    public const int ArrayBuffer = 0x8892, ElementBuffer = 0x8893, StreamDraw = 0x88E0, StaticDraw = 0x88E4;
    public const int FragmentShader = 0x8B30, VertexShader = 0x8B31, LinkStatus = 0x8B82, RendererName = 0x1F01;
    public const int ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Framebuffer = 0x8D40, Renderbuffer = 0x8D41;
    public const int ColorAttachment = 0x8CE0, DepthAttachment = 0x8D00, DepthStencilAttachment = 0x821A;

    // An explicit constructor keeps the runtime from looking the functions up before their first use.
    static Gl()
    {
        // Reading the name needs a current context; a null pointer becomes an empty string, which
        // counts as hardware.
        var name = Marshal.PtrToStringUTF8(GetString(RendererName)) ?? "";
        // The match is a case-sensitive search for a part of the name, since drivers add details
        // around it.
        IsSoftware = Array.Exists(["llvmpipe", "softpipe", "Software", "SWR", "SwiftShader", "Basic Render"], name.Contains);
    }

    /// <summary>Whether the processor does the drawing, where every texture fetch counts.</summary>
    public static bool IsSoftware { get; }

    public static void Switch(int feature, bool on) => (on ? Enable : Disable)(feature);

    /// <summary>
    /// Fits any glGen function, such as GenBuffers or GenTextures, by asking for one name and
    /// having it written to a local.
    /// </summary>
    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        uint name;
        generate(1, &name);
        return name;
    }

    public static void Delete(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    static nint Find(string name)
    {
        var (library, lookup) =
            OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", null)
            : ("libGL.so.1", "glXGetProcAddressARB");
        // Exports are tried first because wglGetProcAddress does not return the oldest functions,
        // which opengl32.dll exports itself, while newer ones come only from the lookup.
        var handle = NativeLibrary.Load(library);
        if (NativeLibrary.TryGetExport(handle, name, out var address))
            return address;

        if (lookup != null)
        {
            // GetBytes adds no terminator, so the zero that C expects is appended by hand.
            fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
                address = ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(handle, lookup))(text);
        }

        // On macOS there is no second lookup, so a missing export arrives here as zero.
        if (address == 0)
            NativeWindow.GiveUp($"the graphics driver lacks {name}");
        return address;
    }
}
