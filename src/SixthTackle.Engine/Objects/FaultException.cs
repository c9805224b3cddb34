namespace SixthTackle.Engine.Objects;

/// <summary>Raised after a frame in which a component or task threw, when the run is strict.</summary>
public sealed class FaultException(string message, IReadOnlyList<Exception> faults)
    : AggregateException(message, faults);
