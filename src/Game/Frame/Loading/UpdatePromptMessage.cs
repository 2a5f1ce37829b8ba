
namespace FarmShop.Game.Frame.Loading;

/// <summary>One question of the asset update: its kind and the translated title ("war"), text and two button labels.</summary>
public sealed record UpdatePromptMessage(UpdatePromptKind Kind, string Title, string Content, string Ok, string No);
