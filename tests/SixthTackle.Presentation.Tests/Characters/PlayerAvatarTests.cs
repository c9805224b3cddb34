/*
 * Tests the avatar picture from snapshot to file and back, using a real temporary folder and a
 * tiny codec in place of a PNG library. The main path is that the photographer asks for a
 * snapshot, one frame runs, and the picture is in avatar.png with the camera off again. The other
 * tests cover a missing picture, an unreadable one, deletion, a refused name and a run without a
 * device. xUnit makes a new instance for each test, so the folder, host, log and placeholder are
 * not shared between them.
 */
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Storage;
using SixthTackle.Game.Presentation.Characters;

namespace SixthTackle.Presentation.Tests.Characters;

public sealed class PlayerAvatarTests : IDisposable
{
    private readonly TemporaryDataFolder _folder = DataFolder.CreateTemporary();
    /// <summary>
    /// Some tests provoke errors on purpose and read them back from _log, so the host is told not
    /// to fail on a fault.
    /// </summary>
    private readonly HeadlessHost _host = new(failOnFault: false);
    private readonly List<string> _log = [];
    private readonly EngineObject _placeholder = new("No Player");
    private readonly RenderTexture _texture = new(4, 4) { Name = "Avatar" };

    /// <summary>
    /// The folder and codec are set for the whole run through static calls, and must be in place
    /// before a test makes an avatar, which reads its picture as it starts.
    /// </summary>
    public PlayerAvatarTests()
    {
        DataFolder.UseForRun(_folder.Folder);
        ImageCodec.Install(new TinyCodec());
        _host.World.Logged.Add((_, line) => _log.Add(line));
    }

    [Fact]
    public void ASavedPictureIsShownAndTheCameraTakesExactlyOneFrame()
    {
        var avatar = Avatar();
        var camera = new EngineObject("Snapshot Camera", active: false);
        camera.AddComponent(new Camera { TargetTexture = _texture });
        camera.AddComponent(new SnapshotCameraController { AvatarImageController = avatar });
        var photographer = new EngineObject("Photographer").AddComponent(new SnapshotPhotographer { SnapshotCamera = camera.GetComponent<Camera>() });

        // With no device the camera is switched off and nothing is saved, so one has to be set
        // before the frame runs.
        RenderScene.Current.Device = new BlankDevice();
        photographer.TakeSnapshot();
        _host.RunFrame();

        Assert.False(camera.ActiveSelf);
        Assert.True(File.Exists(_folder.Folder.FileNamed("avatar.png")));
        // A second avatar is made here so that the picture has to come from the saved file and not
        // from the first one's memory.
        Assert.NotNull(Avatar().Picture);
        Assert.False(_placeholder.ActiveSelf);
    }

    /// <summary>
    /// Null means no file is written at all. The text does not begin with "PNG", so the codec
    /// throws, and the avatar must take that as having no picture: it shows the placeholder and
    /// switches its own object off.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("not a picture at all")]
    public void AMissingOrUnreadablePictureShowsThePlaceholder(string? contents)
    {
        if (contents is not null)
        {
            File.WriteAllText(_folder.Folder.FileNamed("avatar.png"), contents);
        }

        var avatar = Avatar();

        Assert.Null(avatar.Picture);
        Assert.True(_placeholder.ActiveSelf);
        Assert.False(avatar.Object.ActiveSelf);
    }

    /// <summary>
    /// No frame is run, so no render texture is active when Save is called; it logs the reason and
    /// leaves no file.
    /// </summary>
    [Fact]
    public void SavingWithNoCameraDrawingChangesNothing()
    {
        var avatar = Avatar();
        avatar.Save();

        Assert.Contains(_log, l => l.Contains("Render texture is not currently active.", StringComparison.Ordinal));
        Assert.False(File.Exists(_folder.Folder.FileNamed("avatar.png")));
    }

    /// <summary>
    /// The file is written first so that the avatar starts with a picture to lose. A name that
    /// climbs out with "../" returns false and is logged; it does not throw.
    /// </summary>
    [Fact]
    public void DeletingRemovesThePictureAndANameOutsideTheFolderIsRefused()
    {
        File.WriteAllBytes(_folder.Folder.FileNamed("avatar.png"), TinyCodec.Picture);
        var avatar = Avatar();
        avatar.Delete();

        Assert.False(File.Exists(_folder.Folder.FileNamed("avatar.png")));
        Assert.True(_placeholder.ActiveSelf);
        Assert.False(avatar.SaveFileData("../elsewhere.png", TinyCodec.Picture));
        Assert.Contains(_log, l => l.Contains("Failed to save ../elsewhere.png", StringComparison.Ordinal));
    }

    /// <summary>
    /// The host goes first, so the world has ended before its data folder is given up.
    /// </summary>
    public void Dispose()
    {
        _host.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// The avatar has looked for avatar.png by the time this returns, so a test must write its file
    /// before calling it.
    /// </summary>
    private PlayerAvatar Avatar()
    {
        var widget = new EngineObject("Portrait", active: false);
        var avatar = widget.AddComponent(new PlayerAvatar { AvatarRenderTexture = _texture, NoPlayerImage = _placeholder });
        widget.SetActive(true);
        return avatar;
    }

    [Fact]
    public void WithoutAGraphicsDeviceTheCameraIsSwitchedOffAndNothingIsSaved()
    {
        var avatar = Avatar();
        var camera = new EngineObject("Snapshot Camera");
        camera.AddComponent(new Camera { TargetTexture = _texture });
        camera.AddComponent(new SnapshotCameraController { AvatarImageController = avatar });
        _host.RunFrame();

        Assert.False(camera.ActiveSelf);
        Assert.False(File.Exists(_folder.Folder.FileNamed("avatar.png")));
        Assert.True(_placeholder.ActiveSelf);
    }

    private sealed class BlankDevice : IGraphicsDevice
    {
        public byte[] ReadPixels(RenderTexture texture) => new byte[texture.Width * texture.Height * 4];
    }

    // "PNG" followed by anything decodes as one white pixel; anything else is not a picture.
    private sealed class TinyCodec : IImageCodec
    {
        public static readonly byte[] Picture = "PNG!"u8.ToArray();

        public (int Width, int Height, byte[] Rgba) DecodePng(ReadOnlySpan<byte> png) =>
            png.StartsWith("PNG"u8) ? (1, 1, [255, 255, 255, 255]) : throw new FormatException("not a PNG");

        /// <summary>
        /// The pixels are ignored and the bytes returned are ones DecodePng accepts, so what is
        /// saved can be read back.
        /// </summary>
        public byte[] EncodePng(int width, int height, ReadOnlySpan<byte> rgba) => Picture;
    }
}
