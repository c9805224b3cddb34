using System.Numerics;
using SixthTackle.Engine.Assets;
using SixthTackle.Engine.Graphics;
using SixthTackle.Engine.Maths;
using SixthTackle.Engine.Localisation;
using SixthTackle.Engine.Ui;
using SixthTackle.Engine.Ui.Widgets;
using SixthTackle.Game.Competitions.Framework;
using SixthTackle.Game.FrontEnd.Flow;

namespace SixthTackle.Game.Matches.Core;

/// <summary>Team ratings, names, badge, nationality, line-up building and shirt numbers.</summary>
/// <remarks>The ratings read the roster by position, slot k being entry k, whatever the line-up holds.</remarks>
public static class TeamDataExtensions
{
    public const string kColourisedBadgeMaterial = "Materials/clubBadgeColourised";
    public const string kBadgeColourA = "_ColorA";
    public const string kBadgeColourB = "_ColorB";

    // The emblem's square, as the badge widget places it: half the badge's width, centred 60 % of the way down.
    private const float kEmblemSize = 0.5f;
    private const float kEmblemCentreDown = 0.6f;

    // The initials' box, as the badge widget places them: the full width, from just below the top to above the
    // stripe the shapes share, in letters 40 units high on a badge 96 wide.
    private static readonly UiBox s_initialsBox = new(new Vector2(0f, 0.06f / 1.12f), new Vector2(1f, 1f - (0.42f / 1.12f)));
    private const float kInitialsSize = 40f / 96f;

    /// <summary>The colourised badge material, loaded on first need and kept; none while the resources lack it.</summary>
    private static Material? _colourisedBadgePrefab;

    private const int kFirstForwardSlot = 7;
    private const int kForwardCount = 6;

    public static float GetForwardsRating(this TeamData team)
    {
        float sum = 0f;
        for (int slot = kFirstForwardSlot; slot < kFirstForwardSlot + kForwardCount; slot++)
        {
            sum += Starter(team, slot).CentreRating();
        }

        return sum / kForwardCount;
    }

    public static float GetBacksRating(this TeamData team) =>
        (Starter(team, 0).KickerRating()
            + Starter(team, 1).WingerRating()
            + Starter(team, 2).CentreRating()
            + Starter(team, 3).CentreRating()
            + Starter(team, 4).WingerRating()
            + Starter(team, 5).KickerRating()
            + Starter(team, 6).KickerRating()) / 7f;

    public static float GetOverallRating(this TeamData team) => (team.GetForwardsRating() + team.GetBacksRating()) * 0.5f;

    /// <summary>Kilograms of the six forwards of the line-up.</summary>
    public static float GetPackWeight(this TeamData team)
    {
        float sum = 0f;
        for (int slot = kFirstForwardSlot; slot < kFirstForwardSlot + kForwardCount; slot++)
        {
            sum += Starter(team, slot).Weight;
        }

        return sum;
    }

    public static bool IsNationality(this TeamData team, LeagueConstants.Region region) =>
        string.Equals(LeagueConstants.GetCountryCode(region), team.CountryCode, StringComparison.Ordinal);

    /// <summary>The translated name when the team has a name term, else its full name.</summary>
    public static string GetFullTeamName(this TeamData team)
    {
        if (team.NameKey.Length == 0)
        {
            return team.FullTeamName ?? "";
        }

        // A term no language has yet still reads better than nothing.
        string text = Terms.Current.Get(team.NameKey);
        return text.Length > 0 ? text : team.NameKey;
    }

    /// <summary>The short name, translated when a term of that name has a text.</summary>
    public static string GetShortTeamName(this TeamData team)
    {
        string shortName = team.ShortTeamName ?? "";
        return shortName.Length > 0 && Terms.Current.Has(shortName) && Terms.Current.Get(shortName) is { Length: > 0 } text ? text : shortName;
    }

    /// <summary>
    /// Shows the team's badge on a badge widget: its own two colours, or those of the colourised badge material
    /// when the badge is tinted by the kit, with its emblem drawn the first time any badge shows it.
    /// </summary>
    public static void SetBadgeImage(this TeamData team, TeamBadge badge)
    {
        var design = DesignOf(team);
        var (primary, secondary) = BadgeColours(team, design);
        badge.Show(design.Initials, primary, secondary, design.Shape, Resources.Load<VectorDrawing>(design.EmblemDrawingName));
    }

    /// <summary>A copy of the colourised badge material in the home kit's two colours, or none for a badge in its own.</summary>
    public static Material? GetBadgeMaterial(this TeamData team)
    {
        if (!team.BadgeisColourised)
        {
            return null;
        }

        _colourisedBadgePrefab ??= Resources.Load<Material>(kColourisedBadgeMaterial);
        if (_colourisedBadgePrefab?.Copy() is not { } material)
        {
            return null;
        }

        material.SetColor(kBadgeColourA, AsVector(team.HomeKit?.BaseColour ?? Colour.White));
        material.SetColor(kBadgeColourB, AsVector(team.HomeKit?.SecondColour ?? Colour.White));
        return material;
    }

    /// <summary>
    /// Draws the badge as the menus show it, outline and emblem, or its initials where it has no emblem, into a
    /// picture of the badge's own size, kept as the first further badge for the match display and let go of when the
    /// game ends. With no rasteriser (no window) there is nothing to draw with, and the badges stay as they were.
    /// </summary>
    public static Sprite? GenerateInGameBadgeSprite(this TeamData team)
    {
        if (DrawingRasteriser.Installed is not { } rasteriser)
        {
            return null;
        }

        var design = DesignOf(team);
        var (primary, secondary) = BadgeColours(team, design);
        var shape = TeamBadge.ShapeDrawing(design.Shape);
        int w = (int)shape.Width, h = (int)shape.Height;
        var layers = new List<DrawingLayer> { new(shape, new UiBox(Vector2.Zero, Vector2.One), primary, secondary) };
        var captions = new List<DrawingCaption>();
        if (Resources.Load<VectorDrawing>(design.EmblemDrawingName) is { } emblem)
        {
            layers.Add(new(emblem, EmblemBox(w, h), Colour.White, secondary));
        }
        else
        {
            captions.Add(new(design.Initials, s_initialsBox, Theme.Text, kInitialsSize));
        }

        var sprite = new Sprite($"{team.ShortTeamName} badge", w, h, rasteriser.Rasterise(w, h, layers, captions));
        team.BadgesExtra = [sprite, null];
        BetterSceneLoader.Instance?.AddObjectToDestroyOnEndGame(sprite);
        return sprite;
    }

    /// <summary>
    /// The match shows the badge drawn for it when the match was set up, the first further badge; a badge never
    /// drawn (no window to draw with) is shown from its design as the menus show it.
    /// </summary>
    public static void ShowInGameBadge(this TeamData team, TeamBadge badge)
    {
        if (team.GetBadgeExtra(0) is { } picture)
        {
            badge.ShowPicture(picture);
        }
        else
        {
            team.SetBadgeImage(badge);
        }
    }

    /// <summary>Maps the competition's thirteen starters onto the places and numbers their shirts by line-up order.</summary>
    public static void ApplyChampionshipLineup(this TeamData team, ChampionshipTeam? championshipTeam)
    {
        if (championshipTeam is null)
        {
            return;
        }

        var lineup = championshipTeam.Lineup;
        team.InitialLineup = new Dictionary<PlayerPosition, int>(LineupPlaces.Count);
        for (int slot = 0; slot < LineupPlaces.Count; slot++)
        {
            team.InitialLineup[LineupPlaces.PlaceOfSlot(slot)] = lineup[slot];
        }

        var roster = team.Roster ?? [];
        for (int j = 0; j < lineup.Length && j < roster.Length; j++)
        {
            int index = lineup[j];
            if (index >= 0 && index < roster.Length && roster[index] is { } player)
            {
                player.ShirtNumber = j + 1;
            }
        }
    }

    public static void ResetShirtNumbers(this TeamData team)
    {
        var roster = team.Roster ?? [];
        for (int i = 0; i < roster.Length; i++)
        {
            if (roster[i] is { } player)
            {
                player.ShirtNumber = i + 1;
            }
        }
    }

    // A missing starter is an authoring fault that the content check reports; the ratings fail loudly on it.
    private static PlayerData Starter(TeamData team, int slot) =>
        team.Roster?[slot] ?? throw new InvalidOperationException($"{team} has no player in line-up slot {slot}.");

    private static BadgeDesign DesignOf(TeamData team) => team.Badge ?? new BadgeDesign { Initials = team.ShortTeamName ?? "" };

    private static (Colour Primary, Colour Secondary) BadgeColours(TeamData team, BadgeDesign design) =>
        team.GetBadgeMaterial() is { } material
            ? (AsColour(material.GetColor(kBadgeColourA)), AsColour(material.GetColor(kBadgeColourB)))
            : (design.PrimaryColour, design.SecondaryColour);

    /// <summary>Where the emblem lies in a badge of w by h, as fractions of it.</summary>
    private static UiBox EmblemBox(int w, int h)
    {
        var size = new Vector2(kEmblemSize, kEmblemSize * w / h);
        var centre = new Vector2(0.5f, kEmblemCentreDown);
        return new UiBox(centre - (size * 0.5f), size);
    }

    private static Vector4 AsVector(Colour colour) => new(colour.R, colour.G, colour.B, colour.A);

    private static Colour AsColour(Vector4 v) => new(v.X, v.Y, v.Z, v.W);
}
