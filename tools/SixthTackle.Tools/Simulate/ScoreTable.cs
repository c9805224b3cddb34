/*
 * Turns a list of match reports into plain text with a row for each match, a blank line and then
 * the figures for the whole run. Format owns the StringBuilder and hands it to AppendMeans, which
 * writes its lines in order and calls AppendRunning just before the closing line on speed. Some
 * figures are means over matches, others are ratios pooled over the run, so the local helper
 * chosen for a line decides what its number means. An empty list still gives a report, of zeros.
 */
using System.Globalization;
using System.Text;
using SixthTackle.Game.Matches.Core.Flow;

namespace SixthTackle.Tools.Simulate;

/// <summary>The plain report of <c>simulate</c>: a line for each match, then the means over them all.</summary>
public static class ScoreTable
{
    public static string Format(IReadOnlyList<MatchReport> reports)
    {
        var text = new StringBuilder();
        // The gaps in this header match the widths in the row below, so change the two together.
        // Widths are minimums: a seed of more than ten digits pushes the rest of its row to the
        // right.
        text.AppendLine("seed        home  away  finished  errors  stalls  rescues  hash");
        foreach (var r in reports)
        {
            text.AppendLine(Invariant($"{r.Seed,-10}  {r.HomePoints,4}  {r.AwayPoints,4}  {(r.Finished ? "yes" : "no"),8}  {r.Errors,6}  {r.Stalls,6}  {r.Rescues,7}  {r.Hash}"));
        }

        text.AppendLine();
        AppendMeans(text, reports);
        return text.ToString();
    }

    private static void AppendMeans(StringBuilder text, IReadOnlyList<MatchReport> reports)
    {
        // At least 1, so that an empty list gives means of 0 instead of NaN.
        int n = Math.Max(1, reports.Count);
        double Mean(Func<MatchReport, double> of) => reports.Sum(of) / n;
        double sets = Math.Max(1, reports.Sum(r => r.Counts.Sets));
        // Pooled over the run, so longer matches weigh more: 300 m in 10 sets and 1500 m in 30
        // sets give 1800 / 40 = 45, not the 40 that averaging 30 and 50 would give.
        double PerSet(Func<PlayCounts, double> of) => reports.Sum(r => of(r.Counts)) / sets;
        // A percentage pooled in the same way: 3 of 4 in one match and 0 of 1 in another give 60,
        // not 37.5. A whole of zero gives 0, so 0.0 % can also mean that nothing was attempted.
        double Share(Func<PlayCounts, double> part, Func<PlayCounts, double> whole)
        {
            double total = reports.Sum(r => whole(r.Counts));
            return total == 0 ? 0 : 100 * reports.Sum(r => part(r.Counts)) / total;
        }

        // Draws are left out of the home share: 10 matches with 2 draws and 5 home wins give 5 of
        // 8, or 62.5 %.
        var decided = reports.Where(r => r.HomePoints != r.AwayPoints).ToList();
        double homeWins = decided.Count == 0 ? 0 : 100.0 * decided.Count(r => r.HomePoints > r.AwayPoints) / decided.Count;
        text.AppendLine(Invariant($"{reports.Count} matches, {reports.Count(r => r.Finished)} finished, {reports.Sum(r => r.Errors)} errors, {reports.Sum(r => r.Stalls)} stalls, {reports.Sum(r => r.Rescues)} rescues"));
        // Unfinished matches are not counted here, so these counts add up to the finished figure
        // above, not to the number of matches.
        var ends = reports.Where(r => r.Finished).GroupBy(r => r.EndPeriod).OrderBy(g => PeriodOrder(g.Key)).Select(g => Invariant($"{g.Key} {g.Count()}"));
        text.AppendLine($"ended in              {string.Join(", ", ends)}");
        text.AppendLine(Invariant($"points a match        {Mean(r => r.HomePoints + r.AwayPoints),8:0.0}"));
        text.AppendLine(Invariant($"tries a match         {Mean(r => r.Counts.Tries),8:0.00}"));
        text.AppendLine(Invariant($"conversions kicked    {Share(c => c.Conversions, c => c.ConversionAttempts),8:0.0} %"));
        text.AppendLine(Invariant($"sets a match          {Mean(r => r.Counts.Sets),8:0.0}"));
        // Sets cut short are taken out of the whole: 40 sets, 4 of them cut short and 27
        // completed, give 27 / 36 = 75.0 %.
        text.AppendLine(Invariant($"sets completed        {Share(c => c.CompletedSets, c => c.Sets - c.SetsCutShort),8:0.0} %"));
        text.AppendLine(Invariant($"metres a set          {PerSet(c => c.MetresGained),8:0.0}"));
        text.AppendLine(Invariant($"play-the-balls a set  {PerSet(c => c.PlayTheBalls),8:0.00}"));
        text.AppendLine(Invariant($"passes a set          {PerSet(c => c.Passes),8:0.00}"));
        text.AppendLine(Invariant($"offloads a set        {PerSet(c => c.Offloads),8:0.00}"));
        text.AppendLine(Invariant($"kicks a set           {PerSet(c => c.Kicks),8:0.00}"));
        text.AppendLine(Invariant($"handling errors a set {PerSet(c => c.Errors),8:0.00}"));
        text.AppendLine(Invariant($"tackles that hold     {Share(c => c.Tackles, c => c.Tackles + c.MissedTackles),8:0.0} %"));
        text.AppendLine(Invariant($"home wins of decided  {homeWins,8:0.0} % of {decided.Count}"));
        text.AppendLine(Invariant($"a match: scrums {Mean(r => r.Counts.Scrums):0.0}, drop-outs {Mean(r => r.Counts.Dropouts):0.0}, penalties {Mean(r => r.Counts.Penalties):0.0}, handovers {Mean(r => r.Counts.Handovers):0.0}, penalty goals {Mean(r => r.Counts.PenaltyGoals):0.0}, drop goals {Mean(r => r.Counts.DropGoals):0.0}, 40/20s {Mean(r => r.Counts.FortyTwenties):0.0}, dodges {Mean(r => r.Counts.Dodges):0.0}, quick kicks {Mean(r => r.Counts.QuickKicks):0.0}"));
        // One match with a ruck, maul or lineout is enough to show the line, and its means still
        // divide by the number of all matches.
        if (reports.Any(r => r.Counts.Rucks + r.Counts.Mauls + r.Counts.Lineouts > 0))
        {
            text.AppendLine(Invariant($"a match: rucks {Mean(r => r.Counts.Rucks):0.0}, ruck turnovers {Mean(r => r.Counts.RuckTurnovers):0.0}, mauls {Mean(r => r.Counts.Mauls):0.0}, lineouts {Mean(r => r.Counts.Lineouts):0.0}"));
        }

        // UserKicks alone decides whether both lines appear; the first gives totals for the run,
        // the second means a match.
        if (reports.Any(r => r.UserKicks > 0))
        {
            text.AppendLine(Invariant($"user's restarts, goal kicks {reports.Sum(r => r.UserKicks)}, kicked by his own input {reports.Sum(r => r.UserKicksByBot)}"));
            text.AppendLine(Invariant($"user's passes asked {Mean(r => r.UserPassesAsked):0.0}, made {Mean(r => r.UserPasses):0.0}"));
        }

        AppendRunning(text, reports);
        // Frames divide below, so they are kept at 1 or more; wall time divides only in the speed
        // figure, which has its own check for zero.
        double frames = Math.Max(1, reports.Sum(r => r.Frames));
        double wall = reports.Sum(r => r.WallSeconds);
        // At 60 frames to a second of play, 21600 frames in 6 s of wall time are 360 s of play: 60
        // x real time and 278 µs a frame.
        text.AppendLine(Invariant($"speed {(wall > 0 ? frames / 60 / wall : 0):0} x real time, {1e6 * wall / frames:0} µs a frame ({1e6 * reports.Sum(r => r.CpuSeconds) / frames:0} on the core, {1e6 * reports.Sum(r => r.ProcessCpuSeconds) / frames:0} with the runtime's own threads), {reports.Sum(r => r.AllocatedBytes) / frames:0} bytes allocated a frame"));
    }

    // Each match's fastest, and what tiring cost, as means over the matches.
    private static void AppendRunning(StringBuilder text, IReadOnlyList<MatchReport> reports)
    {
        int n = Math.Max(1, reports.Count);
        double Mean(Func<RunningFigures, double> of) => reports.Sum(r => of(r.Running)) / n;
        // Takes the positions seen in any match, in an order that does not depend on culture. A
        // match without a position adds 0 but still counts in the divisor: 8.0 in one of two
        // matches shows as 4.0.
        var positions = reports.SelectMany(r => r.Running.TopSpeeds.Keys).Distinct().Order(StringComparer.Ordinal)
            .Select(p => Invariant($"{p} {Mean(r => r.TopSpeeds.GetValueOrDefault(p)):0.0}"));
        text.AppendLine(Invariant($"top speed             back {Mean(r => r.FastestBack):0.0} of {Mean(r => r.FastestBackLegs):0.0} m/s, forward {Mean(r => r.FastestForward):0.0} of {Mean(r => r.FastestForwardLegs):0.0} m/s, with the ball {Mean(r => r.FastestCarrier):0.0} m/s"));
        text.AppendLine($"top speed by position {string.Join(", ", positions)}");
        text.AppendLine(Invariant($"at full time          condition {Mean(r => r.MeanCondition):0} of 100 (lowest {Mean(r => r.LowestCondition):0}), top speed {Mean(r => r.TopSpeedLost):0.00} m/s down"));
    }

    /// <summary>
    /// Sorts periods by their enum value rather than by name; a name that does not parse goes last.
    /// </summary>
    private static int PeriodOrder(string period) => Enum.TryParse(period, out Match.MatchPeriod value) ? (int)value : int.MaxValue;

    /// <summary>
    /// The FormattableString parameter keeps the interpolation unformatted until the culture is
    /// applied. With a plain string the numbers would already be in the machine's culture, 3,5
    /// instead of 3.5 in some.
    /// </summary>
    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
