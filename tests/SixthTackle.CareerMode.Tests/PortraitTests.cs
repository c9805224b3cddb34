/*
 * Runs the real front end without a window from an empty store to the career hub, and checks that
 * confirming the player writes his picture to avatar.png and shows it on the hub. A second host
 * then starts on the same folder with that file spoiled and must show the placeholder instead.
 * GreyDevice supplies the rendered pixels and TinyCodec the file format, so one known byte can be
 * followed from the render texture through the file to the sprite.
 */
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Storage;
using SixthTackle.Engine.Ui;
using SixthTackle.Game.CareerMode.Screens;
using SixthTackle.Game.FrontEnd.Flow;
using SixthTackle.Game.FrontEnd.Hub;
using SixthTackle.Game.Presentation.Characters;
using static SixthTackle.CareerMode.Tests.FrontEndJourney;

namespace SixthTackle.CareerMode.Tests;

/// <summary>The career player's portrait on his profile card, through the real front end with no window.</summary>
public sealed class PortraitTests
{
    [Fact]
    public void Confirming_the_player_takes_his_portrait_for_the_hub_and_a_damaged_picture_shows_the_placeholder()
    {
        using (CareerRun.TakeTurn())
        using (var folder = DataFolder.CreateTemporary())
        {
            ImageCodec.Install(new TinyCodec());
            string file = folder.Folder.FileNamed("avatar.png");
            using (var first = Start(emptyStore: true, folder.Folder))
            {
                var navigation = PastTheFirstMatch(first);

                // Has to be in place before the confirm click, so that the pixels read for the
                // picture are GreyDevice's 128s.
                RenderScene.Current.Device = new GreyDevice();
                Click(first, CareerButton(first));
                first.RunSeconds(1f);
                Click(first, Find<Button>(navigation.CurrentMenu!, "Career/Confirm"));
                first.RunSeconds(0.5f);
                Click(first, Find<Button>(navigation.Popups.Single(p => p.Name == "CareerEditConfirmPopup"), "Career/Confirm"));
                first.RunSeconds(3f);

                Assert.NotNull(navigation.CurrentMenu!.GetComponent<HubSummary>());
                var portrait = Portrait(first);
                // TinyCodec writes its three letters and then the first pixel's red, so the last
                // byte of the four-byte file is 128.
                Assert.Equal(GreyDevice.kGrey, File.ReadAllBytes(file)[^1]);
                Assert.Equal(GreyDevice.kGrey, portrait.Object.GetComponent<UiImage>()!.Sprite!.Pixels![0]);
                Assert.True(portrait.Object.ActiveInHierarchy);
                Assert.False(portrait.NoPlayerImage!.ActiveSelf);
                var camera = first.World.FindObjectOfType<SnapshotPhotographer>(includeInactive: true)!.SnapshotCamera!;
                Assert.Same(portrait.AvatarRenderTexture, camera.TargetTexture);
                Assert.False(camera.Object.ActiveSelf);
            }

            // Twenty bytes of text fail the codec's test for a length of four, so decoding throws
            // a FormatException, which must end in the placeholder and not in a crash.
            File.WriteAllText(file, "not a picture at all");
            // Declared inside the folder's using block, so this host is disposed before the
            // temporary folder it works on.
            using var again = Start(emptyStore: false, folder.Folder);
            Click(again, CareerButton(again));
            again.RunSeconds(1f);
            var damaged = Portrait(again);
            Assert.Null(damaged.Picture);
            Assert.True(damaged.NoPlayerImage!.ActiveInHierarchy);
            Assert.False(damaged.Object.ActiveSelf);
        }
    }

    private static PlayerAvatar Portrait(Engine.Platform.HeadlessHost host) =>
        host.World.FindObjectOfType<EditPlayerButton>(includeInactive: true)!.PlayerImage!;

    // Draws every render texture a flat grey, so what was saved can be told from an empty texture.
    private sealed class GreyDevice : IGraphicsDevice
    {
        public const byte kGrey = 128;

        public byte[] ReadPixels(RenderTexture texture) => Enumerable.Repeat(kGrey, texture.Width * texture.Height * 4).ToArray();
    }

    // Keeps only the first pixel's red, after "PNG", and gives it back as a one-pixel picture; anything else is not a picture.
    private sealed class TinyCodec : IImageCodec
    {
        public (int Width, int Height, byte[] Rgba) DecodePng(ReadOnlySpan<byte> png) =>
            png.Length == 4 && png.StartsWith("PNG"u8) ? (1, 1, [png[3], png[3], png[3], 255]) : throw new FormatException("not a PNG");

        public byte[] EncodePng(int width, int height, ReadOnlySpan<byte> rgba) => [.. "PNG"u8, rgba[0]];
    }
}
