/*
 * Checks the shipped content for faults, or lists its teams without checking them. Create picks
 * between Check and ListTeams by the one option. Check first times a load of the world, then
 * prints the problems WorldCheck finds; any problem ends the verb with a ToolException, and a
 * clean result prints counts of what was covered.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using SixthTackle.Content;
using SixthTackle.Content.Checks;
using SixthTackle.Content.Matches.Players;

namespace SixthTackle.Tools.Checks;

/// <summary><c>check-content</c>: lints everything authored, or lists the teams as JSON lines.</summary>
public static class CheckContentVerb
{
    public static Command Create()
    {
        var listTeams = new Option<bool>("--list-teams") { Description = "Print each team as a JSON line with id, name, type and rank" };
        var command = new Command("check-content", "Check the authored teams, rosters, leagues, lists, terms and the player's animator.") { listTeams };
        command.SetAction(result => result.GetValue(listTeams) ? ListTeams() : Check());
        return command;
    }

    private static int Check()
    {
        // Measured first, as the game meets it: nothing read or compiled yet.
        ToolRun.Progress(LoadingTime());
        // A failed load in the timing step only changes its message, so the check still runs
        // afterwards.
        ToolRun.Progress("Checking the world and its terms...");
        var problems = WorldCheck.ShippedProblems();
        foreach (var problem in problems)
        {
            Console.WriteLine(problem);
        }

        if (problems.Count > 0)
        {
            // Each problem has been printed by now, so the exception only needs to give their
            // number.
            throw new ToolException($"{problems.Count} fault{(problems.Count == 1 ? "" : "s")} in the content.");
        }

        ToolRun.Progress($"No faults in {WorldData.Shipped.Teams.Count} teams, {WorldData.Shipped.LeagueGroups.Sum(g => g.Leagues.Length)} leagues, {TermTables.Languages.Count} term tables and {PlayerActions.All.Count} player actions.");
        return 0;
    }

    // The world must load, squads and all, well within a loading screen's first frames.
    private static string LoadingTime()
    {
        // The clock runs until the message is built, so the time covers building each team's squad
        // as well as reading the world.
        var clock = Stopwatch.StartNew();
        WorldData world;
        try
        {
            world = WorldData.Load();
        }
        catch (DataFileException)
        {
            return "The world does not load.";
        }

        // A team without a roster counts as no players instead of failing the timing.
        int players = world.Teams.Sum(t => world.BuildTeam(t.Team).Roster?.Length ?? 0);
        return $"The world loads in {clock.ElapsedMilliseconds} ms with {players} players.";
    }

    private static int ListTeams()
    {
        WorldData world;
        try
        {
            world = WorldData.Shipped;
        }
        catch (DataFileException e)
        {
            // Unreadable data becomes a tool failure here, since without a world there is nothing
            // to list.
            throw new ToolException(e.Message);
        }

        foreach (var (_, team) in world.Teams)
        {
            // Each team is serialised by itself, so the output is one JSON object per line and not
            // a single array.
            Console.WriteLine(JsonSerializer.Serialize(new { id = team.Id, name = team.Name, type = team.Type.ToString(), rank = team.Rank }));
        }

        return 0;
    }
}
