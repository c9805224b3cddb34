/*
 * Builds an offscreen framebuffer to draw into, and turns the result into a texture or a byte
 * array. Draw and Resolved are the same framebuffer unless more than one sample is asked for; then
 * drawing goes to a multisampled one, and Resolve must copy it across before ColourTexture is
 * sampled. Read does that copy itself. Each GL name made here is recorded in one list, which
 * Release passes to the queue for deletion. The Window factory makes a target with no objects of
 * its own, whose names stay 0 and so mean the window.
 */
using Silk.NET.OpenGL;
using SixthTackle.Engine.Graphics;

namespace SixthTackle.Desktop.Rendering;

/// <summary>
/// A framebuffer with colour, depth and 8 stencil bits (the ground shadows need them). Multisampled targets
/// draw into renderbuffers and resolve into a plain one; the plain one's colour is a texture to sample.
/// </summary>
internal sealed unsafe class GlRenderTarget : IGpuHandle
{
    private readonly GlResourceQueue _queue;
    /// <summary>
    /// Filled as objects are made, so that Release needs no separate case for targets with or
    /// without multisampling.
    /// </summary>
    private readonly List<(uint Name, GlObjectKind Kind)> _owned = [];

    public GlRenderTarget(GL gl, GlResourceQueue queue, int width, int height, int samples)
    {
        _queue = queue;
        Width = width;
        Height = height;
        Samples = samples;
        ColourTexture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, ColourTexture);
        // The null data reserves storage without filling it, so the contents are undefined until
        // something is drawn or cleared.
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // There is only one mip level, and GL's default minifying filter expects a full chain;
        // without a filter such as this the texture would be incomplete for sampling.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        _owned.Add((ColourTexture, GlObjectKind.Texture));
        queue.Created();

        Resolved = gl.GenFramebuffer();
        _owned.Add((Resolved, GlObjectKind.Framebuffer));
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Resolved);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, ColourTexture, 0);
        // This framebuffer gets depth and stencil too, because with one sample or fewer it is the
        // one drawn into.
        AttachDepthStencil(gl, 0);
        Check(gl);

        // Equal names are how Resolve later knows there is nothing to copy.
        Draw = Resolved;
        if (samples > 1)
        {
            Draw = gl.GenFramebuffer();
            _owned.Add((Draw, GlObjectKind.Framebuffer));
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Draw);
            uint colour = gl.GenRenderbuffer();
            _owned.Add((colour, GlObjectKind.Renderbuffer));
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, colour);
            gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, InternalFormat.Rgba8, (uint)width, (uint)height);
            gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, RenderbufferTarget.Renderbuffer, colour);
            // Colour and depth must have the same sample count, or the framebuffer is incomplete
            // and Check throws.
            AttachDepthStencil(gl, samples);
            Check(gl);
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    /// <summary>
    /// Leaves Draw, Resolved, ColourTexture and Samples at 0. In GL, framebuffer 0 is the window's
    /// own.
    /// </summary>
    private GlRenderTarget(GlResourceQueue queue, int width, int height)
    {
        _queue = queue;
        Width = width;
        Height = height;
    }

    /// <summary>
    /// The window's own framebuffer (its depth and stencil are asked for when the window opens), to draw into
    /// directly when nothing needs resolving: it has no texture to sample and owns nothing.
    /// </summary>
    public static GlRenderTarget Window(GlResourceQueue queue, int width, int height) => new(queue, width, height);

    public int Width { get; }

    public int Height { get; }

    public int Samples { get; }

    /// <summary>The framebuffer to draw into.</summary>
    public uint Draw { get; }

    /// <summary>The single-sampled framebuffer whose colour is <see cref="ColourTexture"/>.</summary>
    public uint Resolved { get; }

    public uint ColourTexture { get; }

    public int Version { get; set; }

    public void Resolve(GL gl)
    {
        // True for single-sampled targets and for the window, where both names are 0. The
        // framebuffer bindings are then left as they were.
        if (Draw == Resolved)
        {
            return;
        }

        // The read and draw bindings stay changed after the copy, so code that draws next must
        // bind its own target.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Draw);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, Resolved);
        // Copying from a multisampled framebuffer to a plain one merges the samples of each pixel.
        // Both rectangles are the same size, as GL requires for this, and depth and stencil are
        // not copied.
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>The resolved colour as RGBA rows from the top.</summary>
    public byte[] Read(GL gl)
    {
        Resolve(gl);
        var bottomUp = new byte[Width * Height * 4];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Resolved);
        // Rows are packed with no padding, to match the array's 4 bytes a pixel.
        gl.PixelStore(PixelStoreParameter.PackAlignment, 1);
        // Pins the array so that the garbage collector cannot move it while GL writes through the
        // pointer.
        fixed (byte* p = bottomUp)
        {
            gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, p);
        }

        return FlipRows(bottomUp, Width, Height);
    }

    /// <summary>GL reads rows from the bottom; pictures keep them from the top.</summary>
    public static byte[] FlipRows(byte[] rgba, int width, int height)
    {
        int row = width * 4;
        var flipped = new byte[rgba.Length];
        for (int y = 0; y < height; y++)
        {
            // With 3 rows, row 0 goes to row 2, row 1 stays and row 2 goes to row 0. The copy goes
            // to a new array, so the input is unchanged.
            Array.Copy(rgba, y * row, flipped, (height - 1 - y) * row, row);
        }

        return flipped;
    }

    public void Release()
    {
        foreach (var (name, kind) in _owned)
        {
            _queue.Delete(name, kind);
        }

        // Emptying the list keeps a second Release from queuing the same names again, after GL may
        // have given them to new objects.
        _owned.Clear();
    }

    /// <summary>
    /// Tests whichever framebuffer is bound, so it must run after the attachments are made and
    /// before another is bound.
    /// </summary>
    private static void Check(GL gl)
    {
        var status = gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer);
        if (status != GLEnum.FramebufferComplete)
        {
            throw new InvalidOperationException($"The GPU refused a drawing target ({status}).");
        }
    }

    /// <summary>
    /// Attaches to the framebuffer bound at the time and reads Width and Height, so the constructor
    /// sets the sizes and binds first. Depth and stencil share one renderbuffer of 24 and 8 bits.
    /// </summary>
    private void AttachDepthStencil(GL gl, int samples)
    {
        uint depth = gl.GenRenderbuffer();
        _owned.Add((depth, GlObjectKind.Renderbuffer));
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        if (samples > 1)
        {
            gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, InternalFormat.Depth24Stencil8, (uint)Width, (uint)Height);
        }
        else
        {
            gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.Depth24Stencil8, (uint)Width, (uint)Height);
        }

        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthStencilAttachment, RenderbufferTarget.Renderbuffer, depth);
    }
}
