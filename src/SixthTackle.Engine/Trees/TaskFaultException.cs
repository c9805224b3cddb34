namespace SixthTackle.Engine.Trees;

/// <summary>An exception thrown by a task's hook, reported with the task's place in its tree.</summary>
public sealed class TaskFaultException(string message, Exception inner) : Exception(message, inner);
