namespace Quil.Ecs;

/// <summary>A misuse of the framework: what failed, and on the next line what the caller should have done.</summary>
public class VarnimException(string message, string? hint) : Exception(hint is null ? message : $"{message}\n{hint}");
