namespace Tolvane.Events.Panels;

/// <summary>What sets one event's panel apart from the others.</summary>
/// <param name="Steps">How the event is played, for its info panel.</param>
public sealed record EventTheme(string Title, Swatch Swatch, Sprite Backdrop, IReadOnlyList<(Sprite Picture, string Text)> Steps);
