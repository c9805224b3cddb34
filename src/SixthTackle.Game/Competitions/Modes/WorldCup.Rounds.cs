using SixthTackle.Engine.Platform;
using SixthTackle.Game.Competitions.Framework;

namespace SixthTackle.Game.Competitions.Modes;

/// <summary>The world cup's rounds: groups, the quarter-final draw, knockouts, and playing out once the user is out.</summary>
public partial class WorldCup
{
    /// <summary>Group rounds leave out stadium 2.</summary>
    private static readonly int[] s_groupStadiums = [0, 1, 3, 4];

    public override void MatchPrepare()
    {
        int status = SaveData.ChampStatus;
        if (status is < 1 or > 6)
        {
            return;
        }

        int round = status - 1;
        ChooseStadium(status);
        if (round < kGroupRounds)
        {
            PrepareRound(SaveData.GroupStage, round, round);
        }
        else
        {
            PrepareRound(SaveData.Knockout, round - kKnockoutFirstRound, round);
        }
    }

    public override void OnRoundComplete()
    {
        Log.Info($"Round {SaveData.ChampStatus}");
        switch (SaveData.ChampStatus)
        {
            case >= 1 and <= 3:
                CompleteGroupRound();
                break;
            case 4:
                CompleteKnockoutRound(5, CupResult.KnockedOutKnockoutRound1);
                break;
            case 5:
                CompleteKnockoutRound(6, CupResult.KnockedOutKnockoutRound2);
                break;
            case 6:
                SaveData.Knockout.OnRoundComplete();
                SaveData.ChampStatus = -1;
                Decide(DidWin() ? CupResult.Won : CupResult.KnockedOutKnockoutRound3);
                break;
        }

        // Once the user's team is out, no later round is ever shown.
        if (SaveData.HumanResult != CupResult.None)
        {
            while (SaveData.ChampStatus is not (-1 or 0))
            {
                MatchPrepare();
                OnRoundComplete();
            }
        }
        else if (SaveData.ChampStatus is >= 1 and <= 6)
        {
            // Drawn before the round is saved, so a load prepares the same ground.
            ChooseStadium(SaveData.ChampStatus);
        }
    }

    /// <summary>
    /// Once a round: the runner prepares a round again after a load or an advance, and a second draw
    /// would change the rest of the tournament (and flip the alternating knockout grounds).
    /// </summary>
    private void ChooseStadium(int status)
    {
        if (SaveData.StadiumChosenForStatus == status)
        {
            return;
        }

        SaveData.StadiumChosenForStatus = status;
        SaveData.Stadium = status switch
        {
            <= 3 => s_groupStadiums[ChampionshipManager.GetGlobalRandom(0, 3)],
            kKnockoutFirstStage => ChampionshipManager.GetGlobalRandom(0, 2) == 0 ? 3 : 4,
            _ => SaveData.Stadium == 3 ? 4 : 3,
        };
    }

    private void CompleteGroupRound()
    {
        SaveData.GroupStage.OnRoundComplete();
        SaveData.ChampStatus++;
        if (SaveData.ChampStatus >= kKnockoutFirstStage)
        {
            // Group winners meet other groups' runners-up, and the two of one group are in different halves.
            int[] q = SaveData.GroupStage.GetFinishingTeams();
            SaveData.Knockout.SetStartingTeams([q[0], q[7], q[2], q[5], q[4], q[3], q[6], q[1]]);
            SaveData.Knockout.Begin();
            if (!SaveData.Knockout.IsTeamInRound(GetHumanTeamId(), 0))
            {
                Decide(CupResult.KnockedOutGroup);
            }
        }
        else if (!SaveData.GroupStage.IsTeamInRound(GetHumanTeamId(), SaveData.ChampStatus - 1))
        {
            MatchPrepare();
            OnRoundComplete();
        }
    }

    private void CompleteKnockoutRound(int nextStatus, CupResult outcome)
    {
        SaveData.Knockout.OnRoundComplete();
        SaveData.ChampStatus = nextStatus;
        if (!SaveData.Knockout.IsTeamInRound(GetHumanTeamId(), nextStatus - 1 - kKnockoutFirstRound))
        {
            Decide(outcome);
        }
    }

    /// <summary>The outcome is set once a tournament.</summary>
    private void Decide(CupResult outcome)
    {
        if (SaveData.HumanResult == CupResult.None)
        {
            SaveData.HumanResult = outcome;
        }
    }
}
