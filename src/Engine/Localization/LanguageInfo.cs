namespace FarmShop.Engine.Localization;

/// <summary>A language the game can be shown in.</summary>
/// <param name="Code">The table's code, for example "en-US" or "zh-CN".</param>
/// <param name="Name">The name shown to the player, for example "English (United States)".</param>
public sealed record LanguageInfo(string Code, string Name);
