namespace Quil.Engine.Assets;

/// <summary>Something wrong in the content. Where it is known, the message starts with <c>file:line:</c>.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
