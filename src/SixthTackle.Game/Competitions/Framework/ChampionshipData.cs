using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Localisation;

namespace SixthTackle.Game.Competitions.Framework;

/// <summary>The authored settings of a competition, which make its mode object.</summary>
public abstract class ChampionshipData : SettingsAsset
{
    /// <summary>The save's blob name and item key.</summary>
    public string SaveFileName = "";

    /// <summary>A term, or plain text.</summary>
    public string DisplayName = "";

    public abstract IChampionship CreateChampionship();

    public virtual int GetNumberOfEligibleTeams() => 0;

    public virtual int GetEligibleTeamId(int index) => ChampConstants.kTeamIdRandom;

    public virtual string GetDisplayName()
    {
        string text = Terms.Current.Get(DisplayName);
        return text.Length == 0 ? DisplayName : text;
    }

    /// <summary>Whether the mode can be played from these settings; a fault is logged.</summary>
    public virtual bool Validate() => true;
}
