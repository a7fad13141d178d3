using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Linervale.Desktop;

/// <summary>The OpenGL functions of the window's context. The window library's own wrappers lack shadow samplers and multisampled targets.</summary>
internal static unsafe class Gpu
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    public static GL Gl { get; private set; } = null!;

    /// <summary>True when the processor does the drawing, so that every pixel and draw call has to be earned.</summary>
    public static bool IsSoftware { get; private set; }

    /// <summary>Binds to the context that is current on this thread.</summary>
    public static void Connect()
    {
        Gl = GL.GetApi(FunctionFinder());
        var renderer = Gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
        Gl.FrontFace(GLEnum.CW);
        Gl.DepthFunc(GLEnum.Lequal);
        Gl.BlendFunc(GLEnum.One, GLEnum.OneMinusSrcAlpha);
    }

    /// <summary>What is blended never writes depth.</summary>
    public static void SetBlending(bool isOn)
    {
        Switch(EnableCap.Blend, isOn);
        Gl.DepthMask(!isOn);
    }

    public static void SetDepthTest(bool isOn) => Switch(EnableCap.DepthTest, isOn);

    private static void Switch(EnableCap feature, bool isOn)
    {
        if (isOn)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }

    private static Func<string, nint> FunctionFinder()
    {
        if (OperatingSystem.IsMacOS())
            return FunctionFinder("/System/Library/Frameworks/OpenGL.framework/OpenGL", null);
        if (OperatingSystem.IsWindows())
            return FunctionFinder("opengl32.dll", "wglGetProcAddress");
        return FunctionFinder("libGL.so.1", "glXGetProcAddressARB");
    }

    private static Func<string, nint> FunctionFinder(string libraryName, string? lookupName)
    {
        var library = NativeLibrary.Load(libraryName);
        return name =>
        {
            if (NativeLibrary.TryGetExport(library, name, out nint address) || lookupName is null)
                return address;
            var lookup = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, lookupName);
            fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
                return lookup(text);
        };
    }
}
