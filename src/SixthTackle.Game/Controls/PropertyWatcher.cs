using SixthTackle.Engine.Objects;

namespace SixthTackle.Game.Controls;

/// <summary>The base of the pieces of the controls that follow one named control property and change how they look.</summary>
public abstract class PropertyWatcher : Component, IUpdatable
{
    private GameControls? _gameControls;
    private bool _propertyValue;

    public string PropertyName { get; set; } = "";

    public bool AppliedValue => _propertyValue;

    void IUpdatable.OnUpdate() => Watch();

    /// <summary>Applies the property when it differs from the value applied last; other code's changes stand until then.</summary>
    public void Watch()
    {
        if (_gameControls is { } controls && controls.GetPropertyValue(PropertyName, false) is var value && value != _propertyValue)
        {
            Apply(value);
        }
    }

    protected override void OnCreate()
    {
        _gameControls = GetComponentInParent<GameControls>();
        if (_gameControls is not null)
        {
            Apply(_gameControls.GetPropertyValue(PropertyName, false));
        }
    }

    protected abstract void ApplyValue(bool propertyValue);

    /// <summary>Remembers the value as the one applied last, then shows it.</summary>
    protected void Apply(bool value)
    {
        _propertyValue = value;
        ApplyValue(value);
    }
}
