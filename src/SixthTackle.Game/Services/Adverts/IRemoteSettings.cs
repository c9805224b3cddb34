namespace SixthTackle.Game.Services.Adverts;

/// <summary>Values the game's operators may change without a new release; each read names a default for when none is set.</summary>
public interface IRemoteSettings
{
    float GetFloat(string key, float defaultValue);

    int GetInt(string key, int defaultValue);
}
