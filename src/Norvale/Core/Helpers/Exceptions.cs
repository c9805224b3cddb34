namespace Norvale.Core.Helpers;

/// <summary>The framework's two argument errors.</summary>
public static class Exceptions
{
    public static bool CheckForValidRange(string parameterName, int value, int minimum, int maximum) =>
        value >= minimum && value <= maximum
            ? true
            : throw new ArgumentOutOfRangeException(parameterName, value, string.Format("Value should be in the range {0} - {1} inclusive.", minimum, maximum));

    /// <summary>An action that raises the not-found error when run; making it raises nothing.</summary>
    public static Action CreateThrowBadIDExceptionAction(string parameterName, string value) =>
        () => throw new ArgumentException(string.Format("Object with ID {0} was not found.", value), parameterName);
}
