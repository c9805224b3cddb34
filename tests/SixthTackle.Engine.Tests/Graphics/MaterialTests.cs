/*
 * Checks who shares a material's values and who has their own: explicit copies, the copy a
 * renderer makes when its material is read, and property blocks that hold overrides apart from any
 * material. Only the renderer test needs a headless host, since materials, textures and blocks are
 * made without a world.
 */
using System.Numerics;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;

namespace SixthTackle.Engine.Tests.Graphics;

public sealed class MaterialTests
{
    [Fact]
    public void CopiesKeepTheSourceNameAsPrefixAndTheirOwnValues()
    {
        var kit = new Material(BuiltInShaders.Standard, "Kit_Home");
        kit.SetColor("_ColorSwapG", new Vector4(1, 0, 0, 1));
        kit.SetFloat("_Gloss", 0.2f);

        var copy = kit.Copy();
        var copyOfCopy = copy.Copy();
        copy.SetColor("_ColorSwapG", new Vector4(0, 0, 1, 1));

        // Only the start of the name is fixed, through a copy of a copy too, so whatever follows
        // it may change.
        Assert.StartsWith("Kit_Home", copy.Name);
        Assert.StartsWith("Kit_Home", copyOfCopy.Name);
        Assert.Equal(new Vector4(1, 0, 0, 1), kit.GetColor("_ColorSwapG"));
        Assert.Equal(0.2f, copy.GetFloat("_Gloss"));
        Assert.Equal(BuiltInShaders.Standard, copy.ShaderName);
    }

    [Fact]
    public void RendererMaterialIsItsOwnCopyWhileSharedMaterialIsShared()
    {
        using var host = new HeadlessHost();
        var shared = new Material(BuiltInShaders.Standard, "Hoarding");
        MeshRenderer Make()
        {
            var obj = new EngineObject("Board");
            return obj.AddComponent(new MeshRenderer { Mesh = MeshShapes.Plane(1, 1), SharedMaterial = shared });
        }

        var a = Make();
        var b = Make();
        // Reading Material has an effect: the first read gives this renderer its own copy, later
        // reads return the same one, and SharedMaterial then points to it as well. The other
        // renderer keeps the shared material, which must not gain the new property.
        var own = a.Material!;
        own.SetFloat("_HorizontalScrollingPosition", 3f);

        Assert.NotSame(shared, own);
        Assert.Same(own, a.Material);
        Assert.Same(own, a.SharedMaterial);
        Assert.Same(shared, b.SharedMaterial);
        Assert.False(shared.HasProperty("_HorizontalScrollingPosition"));
    }

    [Fact]
    public void PropertyBlocksAndTexturesStayApartFromTheMaterial()
    {
        var block = new PropertyBlock();
        var texture = new Texture2D(2, 2);
        block.SetTexture("_MainTex", texture);
        block.SetVector("_OverlayTex_ST", new Vector4(0.2f, 0.2f, 0.4f, 0.6f));
        Assert.Same(texture, block.GetTexture("_MainTex"));
        Assert.False(block.IsEmpty);
        block.Clear();
        Assert.True(block.IsEmpty);
        // Three bytes cannot fill four pixels even at one byte each, so the constructor refuses
        // them.
        Assert.Throws<ArgumentException>(() => new Texture2D(2, 2, new byte[3]));
    }
}
