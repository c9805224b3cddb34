/*
 * Builds what character tests run in: the constructor registers the assets, starts a headless
 * host, sets a device if one is wanted and adds the generator, and Make then puts player data
 * through that generator and the fixture's shadows. The models and the template are static, so
 * parts made for one test are still made in later ones, while the host belongs to a single fixture
 * and ends with it.
 */
using SixthTackle.Content.Presentation.Characters;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Game.Matches.Core;
using SixthTackle.Game.Matches.Players;
using SixthTackle.Game.Presentation.Characters;
using SixthTackle.Game.Presentation.Characters.Modelling;

namespace SixthTackle.Presentation.Tests.Characters;

/// <summary>A windowless run with a player generator over shared source models; a fake device stands in for a window.</summary>
internal sealed class CharacterFixture : IDisposable
{
    public static readonly CharacterSourceModel Back = new(0f);
    public static readonly CharacterSourceModel Forward = new(CharacterSourceModel.ForwardMass);

    /// <summary>
    /// Passing false leaves the scene with no device, which is how a test gets a run where no
    /// geometry is built.
    /// </summary>
    public CharacterFixture(bool window = true)
    {
        CharacterAssets.Register();
        Host = new HeadlessHost();
        if (window)
        {
            RenderScene.Current.Device = new FakeDevice();
        }

        Generator = new EngineObject("Generators").AddComponent(new PlayerGenerator
        {
            PlayerBackModelPrefab = Back,
            PlayerForwardModelPrefab = Forward,
            PlayerBackPrefab = Template,
            PlayerForwardPrefab = Template,
            BaseSkinMaterials = [new Material("Skin", "Skin A"), new Material("Skin", "Skin B")],
        });
        Shadows = new CharacterShadow();
    }

    public static Template Template { get; } = new("Test Player", parent =>
    {
        // Made switched off, so a test that needs the player live in a frame calls SetActive(true)
        // itself.
        var obj = new EngineObject("Player", parent, active: false);
        obj.AddComponent(new Player());
        obj.AddComponent<LodGroup>();
        return obj;
    });

    public HeadlessHost Host { get; }

    public PlayerGenerator Generator { get; }

    public CharacterShadow Shadows { get; }

    /// <summary>
    /// With no data given the shirt is number 7.
    /// </summary>
    public Player Make(PlayerData? data = null, bool night = false) =>
        Generator.GeneratePlayerWithSkinner(data ?? new PlayerData { ShirtNumber = 7 }, Shadows, new Material("Kit"), night)!;

    public void Dispose() => Host.Dispose();

    private sealed class FakeDevice : IGraphicsDevice
    {
        public byte[] ReadPixels(RenderTexture texture) => new byte[texture.Width * texture.Height * 4];
    }
}
