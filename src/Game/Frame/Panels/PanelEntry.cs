namespace FarmShop.Game.Frame.Panels;

/// <summary>
/// A panel type, the resource path of its template, and whether it is made ahead while the game loads and kept
/// for the whole run (every other panel is made when it opens and destroyed when it closes).
/// </summary>
public readonly record struct PanelEntry(Type Type, string Path, bool MadeAhead = false);
