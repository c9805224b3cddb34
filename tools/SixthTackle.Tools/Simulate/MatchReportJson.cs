using System.Text.Json;

namespace SixthTackle.Tools.Simulate;

/// <summary>A match report as one JSON line with the field names scripts read, and back.</summary>
public static class MatchReportJson
{
    private static readonly JsonSerializerOptions s_options = new(JsonSerializerDefaults.Web);

    public static string Write(MatchReport report) => JsonSerializer.Serialize(report, s_options);

    public static MatchReport Read(string line) =>
        JsonSerializer.Deserialize<MatchReport>(line, s_options) ?? throw new ToolException($"A job printed a line that is no match: {line}");
}
