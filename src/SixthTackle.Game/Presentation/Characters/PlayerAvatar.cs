using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Objects;
using SixthTackle.Engine.Platform;
using SixthTackle.Engine.Storage;
using SixthTackle.Engine.Ui;

namespace SixthTackle.Game.Presentation.Characters;

/// <summary>
/// The career player's portrait: the picture a snapshot camera took of his model, kept as a PNG in the
/// data folder and shown by the image on the widget this sits on; the placeholder stands in when there is none.
/// </summary>
public sealed class PlayerAvatar : Component
{
    public string SaveFileName { get; set; } = "avatar.png";

    /// <summary>What the snapshot camera draws into.</summary>
    public RenderTexture? AvatarRenderTexture { get; set; }

    public EngineObject? NoPlayerImage { get; set; }

    /// <summary>The portrait the widget shows, or null while the placeholder does.</summary>
    public Texture2D? Picture { get; private set; }

    /// <summary>Shows the saved picture; a missing file, or one that is not a picture, shows the placeholder.</summary>
    public void Load(RenderTexture texture)
    {
        var bytes = LoadFileData(SaveFileName);
        var picture = bytes is null ? null : Decode(bytes, texture);
        if (picture is null)
        {
            ShowPicture(null);
            return;
        }

        ShowPicture(picture);
    }

    /// <summary>Writes what the texture shows (the avatar's own when none is given) as the saved picture.</summary>
    public void Save(RenderTexture? texture = null)
    {
        texture ??= AvatarRenderTexture;
        var scene = RenderScene.Current;
        if (texture is null || !scene.Cameras.Any(c => c.TargetTexture == texture && c.IsActiveAndEnabled))
        {
            Log.Warning("Render texture is not currently active.", Object);
            return;
        }

        var picture = texture.ToTexture(scene);
        SaveFileData(SaveFileName, picture.EncodePng());
        ShowPicture(picture);
    }

    /// <summary>Takes the picture away and deletes its file.</summary>
    public void Delete()
    {
        if (NoPlayerImage is { ActiveSelf: false } placeholder)
        {
            placeholder.SetActive(true);
        }

        if (AvatarRenderTexture is not { IsDisposed: false } texture)
        {
            return;
        }

        texture.ReleaseGpuCopy();
        DeleteFileData(SaveFileName);
        Picture = null;
        Object.SetActive(false);
    }

    public byte[]? LoadFileData(string fileName) => SafeFile.Read(PathOf(fileName));

    public bool SaveFileData(string fileName, byte[] bytes)
    {
        try
        {
            SafeFile.Write(PathOf(fileName), bytes);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning("Failed to save " + fileName, Object);
            return false;
        }
    }

    public bool DeleteFileData(string fileName)
    {
        try
        {
            string path = PathOf(fileName);
            if (File.Exists(path))
            {
                File.Delete(path);
            }

            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning("Failed to delete " + fileName, Object);
            return false;
        }
    }

    protected override void OnCreate()
    {
        if (AvatarRenderTexture is { } texture)
        {
            Load(texture);
        }
    }

    protected override void OnDestroy() => AvatarRenderTexture?.ReleaseGpuCopy();

    // The name is kept inside the data folder: a name that would reach elsewhere is refused there.
    private static string PathOf(string fileName) => DataFolder.Current.FileNamed(fileName);

    private Texture2D? Decode(byte[] bytes, RenderTexture texture)
    {
        try
        {
            var (width, height, rgba) = ImageCodec.Installed.DecodePng(bytes);
            return new Texture2D(width, height, rgba) { Name = texture.Name, Mipmaps = false };
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Warning($"{SaveFileName} is not a picture: {e.Message}", Object);
            return null;
        }
    }

    private void ShowPicture(Texture2D? picture)
    {
        Picture = picture;
        if (Object.GetComponent<UiImage>() is { } image)
        {
            image.Sprite = picture is null ? null : new Sprite(SaveFileName, picture.Width, picture.Height, picture.Pixels);
        }

        NoPlayerImage?.SetActive(picture is null);
        Object.SetActive(picture is not null);
    }
}
