
namespace FarmShop.Game.Frame.Panels;

/// <summary>A panel type and the resource path of its template.</summary>
public readonly record struct PanelEntry(Type Type, string Path);
