/*
 * Turns career moments into named analytics events. Each public method fixes an event name and its
 * attribute keys and hands them to Send, which checks the consent setting, builds the event and
 * sends it at low urgency.
 */
using Norvale.Modules.Analytics;
using SixthTackle.Game.Matches.Core.Settings;

namespace SixthTackle.Game.CareerMode.Model;

/// <summary>The career's usage events, sent only with the user's consent to share statistics.</summary>
public static class CareerMetrics
{
    public static void ContractSigned(string signedFor, float keyAttributeAverage) =>
        Send("ContractSigned", ("signedfor", signedFor), ("keyattribaverage", keyAttributeAverage));

    public static void TrainingPointsSpent(string attribute, int value) =>
        Send("CareerTrainingPointsSpent", ("keyattribname", attribute), ("value", value));

    public static void EndOfTournament(string tournamentName, int position) =>
        Send("CareerEndOfTournament", ("tournamentname", tournamentName), ("position", position));

    public static void EndOfLeagueSeason(string leagueName, int position) =>
        Send("CareerEndOfLeagueSeason", ("leaguename", leagueName), ("position", position));

    private static void Send(string name, params (string Key, object Value)[] attributes)
    {
        // Tested on every call, before the event is built, so a changed setting counts from the
        // next event on.
        if (!SettingsData.Instance.SendStats)
        {
            return;
        }

        var message = new CustomEvent(name);
        foreach (var (key, value) in attributes)
        {
            // The values arrive boxed as object, so the type test picks the numeric overloads for
            // int and float; anything else is sent as its text.
            switch (value)
            {
                case int number:
                    message.AddAttribute(key, number);
                    break;
                case float fraction:
                    message.AddAttribute(key, fraction);
                    break;
                default:
                    message.AddAttribute(key, value.ToString());
                    break;
            }
        }

        message.SendEvent(Tellwatch.MessageUrgencyLevel.Low);
    }
}
