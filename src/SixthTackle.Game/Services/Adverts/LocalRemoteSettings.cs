namespace SixthTackle.Game.Services.Adverts;

/// <summary>Remote settings with no host: the values set here, else the defaults, so the shipped values always hold.</summary>
public sealed class LocalRemoteSettings : IRemoteSettings
{
    private readonly Dictionary<string, float> _values = [];

    public void Set(string key, float value) => _values[key] = value;

    public float GetFloat(string key, float defaultValue) => _values.GetValueOrDefault(key, defaultValue);

    public int GetInt(string key, int defaultValue) => _values.TryGetValue(key, out float value) ? (int)value : defaultValue;
}
