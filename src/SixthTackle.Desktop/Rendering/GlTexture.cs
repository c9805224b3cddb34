/*
 * Keeps the GPU copy of a Texture2D in step with its pixels. For finds or creates the copy through
 * the texture's Handle, uploads when the version numbers differ, and adjusts anisotropy when the
 * wanted level changes. Release only queues the GL name, and the shared queue deletes it at its
 * next flush.
 */
using Silk.NET.OpenGL;
using SixthTackle.Engine.Graphics;

namespace SixthTackle.Desktop.Rendering;

/// <summary>A texture on the GPU, uploaded bottom row first so that v = 0 is the image's foot.</summary>
internal sealed unsafe class GlTexture : IGpuHandle
{
    private readonly GlResourceQueue _queue;

    /// <summary>
    /// The count raised here is lowered when the queue deletes the texture.
    /// </summary>
    private GlTexture(GlResourceQueue queue, uint name)
    {
        _queue = queue;
        Name = name;
        queue.Created();
    }

    public uint Name { get; private set; }

    /// <summary>
    /// Starts at -1 so that a texture with a version of zero or more is uploaded on first use.
    /// </summary>
    public int Version { get; private set; } = -1;

    private const TextureParameterName kTextureMaxAnisotropy = (TextureParameterName)0x84FE;

    /// <summary>The anisotropy last set on the GPU; 1 is none.</summary>
    private float _anisotropy = 1f;

    /// <summary>The GPU's copy of <paramref name="texture"/>, filtered at <paramref name="anisoLevel"/> up to what the driver allows.</summary>
    public static GlTexture For(GL gl, Texture2D texture, GlResourceQueue queue, int anisoLevel, float maxAnisotropy)
    {
        if (texture.Handle is not GlTexture handle)
        {
            handle = new GlTexture(queue, gl.GenTexture());
            texture.Handle = handle;
        }

        if (handle.Version != texture.Version)
        {
            handle.Upload(gl, texture);
        }

        // With a driver limit of 8, level 16 becomes 8 and level 0 becomes 1. Where the limit is 1
        // the value never differs from the initial one, so the extension's parameter is never set.
        float anisotropy = texture.Point ? 1f : Math.Clamp(anisoLevel, 1f, maxAnisotropy);
        if (anisotropy != handle._anisotropy)
        {
            gl.ActiveTexture(TextureUnit.Texture0);
            gl.BindTexture(TextureTarget.Texture2D, handle.Name);
            gl.TexParameter(TextureTarget.Texture2D, kTextureMaxAnisotropy, anisotropy);
            handle._anisotropy = anisotropy;
        }

        return handle;
    }

    public void Release()
    {
        _queue.Delete(Name, GlObjectKind.Texture);
        // The queue ignores name 0, so a second Release does nothing.
        Name = 0;
    }

    private void Upload(GL gl, Texture2D texture)
    {
        var flipped = GlRenderTarget.FlipRows(texture.Pixels, texture.Width, texture.Height);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(TextureTarget.Texture2D, Name);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        fixed (byte* p = flipped)
        {
            gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, p);
        }

        var wrap = texture.Wrap == TextureWrap.Clamp ? GLEnum.ClampToEdge : GLEnum.Repeat;
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        // Mipmap filters are chosen only when levels are generated below; sampling with one but no
        // levels would leave the texture incomplete.
        var min = texture.Point ? (texture.Mipmaps ? GLEnum.NearestMipmapNearest : GLEnum.Nearest) : (texture.Mipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)min);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)(texture.Point ? GLEnum.Nearest : GLEnum.Linear));
        if (texture.Mipmaps)
        {
            // Must follow the upload, since the smaller levels are computed from level 0.
            gl.GenerateMipmap(TextureTarget.Texture2D);
        }

        Version = texture.Version;
    }
}
