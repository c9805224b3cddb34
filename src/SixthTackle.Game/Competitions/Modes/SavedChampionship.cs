using SixthTackle.Game.Competitions.Framework;

namespace SixthTackle.Game.Competitions.Modes;

/// <summary>A competition whose whole progress is one saved record, kept under the save name of its settings.</summary>
public abstract class SavedChampionship<TRecord> : RuderChampionshipBase
    where TRecord : class
{
    private readonly ChampionshipSave<TRecord> _save;

    protected SavedChampionship(ChampionshipData? settings, TRecord progress)
        : base(settings)
    {
        SaveData = progress;
        _save = new ChampionshipSave<TRecord>(CompetitionSaveTypes.Serialiser, () => ChampionshipSettings);
    }

    /// <summary>Everything that must outlive the run; another owner may put a record in its place and call <see cref="ChampionshipBase.OnLoaded"/>.</summary>
    public TRecord SaveData { get; set; }

    public override bool FileExists(string? filename = null) => _save.FileExists(filename);

    /// <summary>A record read takes the place of the progress, and what it does not carry is restored.</summary>
    public override bool Load(string? filename = null) => _save.LoadInto(filename, progress =>
    {
        SaveData = progress;
        OnLoaded();
    });

    public override bool Save(string? filename = null) => _save.Save(filename, SaveData);

    public override bool Delete(string? filename = null) => _save.Delete(filename);
}
