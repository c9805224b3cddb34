using SDL;
using SixthTackle.Desktop.Hosting;
using SkiaSharp;
using static SDL.SDL3;

namespace SixthTackle.Desktop.Rendering;

/// <summary>
/// Skia on the window's GL context, drawing the interface over the 3D frame into the default framebuffer.
/// Skia keeps its own idea of GL state, so it is told to forget it before each pass.
/// </summary>
public sealed class SkiaInterfacePass : IDisposable
{
    // GL_RGBA8: the window's framebuffer format as Skia must be told it.
    private const uint kRgba8 = 0x8058;

    private readonly GRGlInterface _interface;
    private readonly GRContext _context;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private int _width;
    private int _height;

    public SkiaInterfacePass()
    {
        // Asked for egl names under X11, Skia's loader crashes; it needs none of them on a desktop context.
        _interface = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name))
            ?? throw new PlatformUnavailableException("The 2D drawing library could not use this machine's OpenGL.");
        _context = GRContext.CreateGl(_interface)
            ?? throw new PlatformUnavailableException("The 2D drawing library could not start on this machine's OpenGL.");
    }

    public void Paint(IInterfacePainter painter, int pixelWidth, int pixelHeight)
    {
        _context.ResetContext();
        var surface = SurfaceFor(pixelWidth, pixelHeight);
        var canvas = surface.Canvas;
        var scale = InterfaceScale.For(pixelWidth, pixelHeight);
        canvas.Save();
        canvas.Scale(scale.Scale);
        painter.Paint(canvas, scale.WidthUnits, scale.HeightUnits);
        canvas.Restore();
        canvas.Flush();
        _context.Flush();
    }

    public void Dispose()
    {
        _surface?.Dispose();
        _target?.Dispose();
        _context.Dispose();
        _interface.Dispose();
    }

    private SKSurface SurfaceFor(int width, int height)
    {
        if (_surface is not null && width == _width && height == _height)
        {
            return _surface;
        }

        _surface?.Dispose();
        _target?.Dispose();
        _width = width;
        _height = height;
        _target = new GRBackendRenderTarget(width, height, 0, 8, new GRGlFramebufferInfo(0, kRgba8));
        _surface = SKSurface.Create(_context, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new InvalidOperationException("The 2D drawing library could not draw into the window.");
        return _surface;
    }
}
