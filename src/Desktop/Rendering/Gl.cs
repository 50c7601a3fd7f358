/*
 * Declares the OpenGL functions and constants that the renderer calls directly, and finds the
 * system library that holds them. The imports name a made-up library, which the resolver
 * registered by the static constructor turns into the platform's real one at the first call. The
 * calls keep no state here: they change the context current on the calling thread, so a window
 * must be open first.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Bedside.Desktop;

/// <summary>
/// The few OpenGL 1.1 calls that the window's own layer does not offer. Every desktop OpenGL library exports these
/// by name, and they act on the context that the window made current.
/// </summary>
internal static partial class Gl
{
    public const int Triangles = 0x0004;
    public const int UnsignedInt = 0x1405;
    public const int Cw = 0x0900;
    public const int Lequal = 0x0203;
    public const uint DepthBufferBit = 0x0100;
    public const uint ColorBufferBit = 0x4000;
    public const int Front = 0x0404;
    public const int Back = 0x0405;
    public const int None = 0;
    public const int Blend = 0x0BE2;
    public const int DepthTest = 0x0B71;
    public const int CullFaceMode = 0x0B44;
    public const int ScissorTest = 0x0C11;
    public const int One = 1;
    public const int OneMinusSourceAlpha = 0x0303;

    public const int Renderer = 0x1F01;

    private const string Library = "bedside-gl";

    /// <summary>
    /// An explicit static constructor runs before the first static method of the class is entered,
    /// so the resolver is in place before an import is looked up. The runtime accepts only one
    /// resolver for an assembly; registering a second one throws.
    /// </summary>
    static Gl() => NativeLibrary.SetDllImportResolver(typeof(Gl).Assembly, Resolve);

    /// <summary>
    /// Returned as a bare pointer because the string belongs to the driver; a string return type
    /// would have the marshaller free it.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glGetString")]
    public static partial nint GetString(int name);

    /// <summary>What draws the window, such as a card's name or a software rasteriser's.</summary>
    public static string RendererName() => Marshal.PtrToStringUTF8(GetString(Renderer)) ?? "unknown";

    [LibraryImport(Library, EntryPoint = "glClear")]
    public static partial void Clear(uint mask);

    [LibraryImport(Library, EntryPoint = "glDepthFunc")]
    public static partial void DepthFunc(int function);

    [LibraryImport(Library, EntryPoint = "glFrontFace")]
    public static partial void FrontFace(int mode);

    [LibraryImport(Library, EntryPoint = "glCullFace")]
    public static partial void CullFace(int mode);

    [LibraryImport(Library, EntryPoint = "glDrawBuffer")]
    public static partial void DrawBuffer(int mode);

    [LibraryImport(Library, EntryPoint = "glReadBuffer")]
    public static partial void ReadBuffer(int mode);

    /// <summary>
    /// With an index buffer bound, the last argument is a distance in bytes into that buffer, not
    /// an address or a count of indices.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glDrawElements")]
    public static partial void DrawElements(int mode, int count, int type, nint offset);

    [LibraryImport(Library, EntryPoint = "glEnable")]
    public static partial void Enable(int capability);

    [LibraryImport(Library, EntryPoint = "glDisable")]
    public static partial void Disable(int capability);

    /// <summary>
    /// OpenGL's boolean is one byte wide, so the flag is passed as one.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glDepthMask")]
    public static partial void DepthMask([MarshalAs(UnmanagedType.U1)] bool write);

    [LibraryImport(Library, EntryPoint = "glBlendFunc")]
    public static partial void BlendFunc(int source, int destination);

    [LibraryImport(Library, EntryPoint = "glViewport")]
    public static partial void Viewport(int x, int y, int width, int height);

    /// <summary>
    /// Counts pixels from the bottom left; a negative width or height is an error to OpenGL and
    /// leaves the old rectangle in force.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "glScissor")]
    public static partial void Scissor(int x, int y, int width, int height);

    [LibraryImport(Library, EntryPoint = "glClearColor")]
    public static partial void ClearColor(float red, float green, float blue, float alpha);

    private static nint Resolve(string name, Assembly assembly, DllImportSearchPath? path)
    {
        // Zero hands any other library name of this assembly back to the runtime's usual search.
        if (name != Library)
        {
            return 0;
        }

        string[] candidates = OperatingSystem.IsWindows() ? ["opengl32.dll"]
            : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
            : ["libGL.so.1", "libGL.so", "libOpenGL.so.0"];
        foreach (var candidate in candidates)
        {
            // TryLoad answers false where Load would throw, so the next name gets its turn.
            if (NativeLibrary.TryLoad(candidate, out var handle))
            {
                return handle;
            }
        }

        return 0;
    }
}
