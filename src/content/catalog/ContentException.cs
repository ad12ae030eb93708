namespace Lumo.Content;

/// <summary>A mistake in the content, which fails the build.</summary>
public sealed class ContentException(string message) : Exception(message);
