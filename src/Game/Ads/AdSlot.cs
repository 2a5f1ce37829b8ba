namespace FarmShop.Game.Ads;

/// <summary>
/// The description of the advert a Pangle request asks for: its code id (the unit id), the accepted picture size,
/// the player it is for, the extra text handed back with the reward (rewarded videos only) and the orientation.
/// </summary>
public sealed record AdSlot(string CodeId, int ImageWidth, int ImageHeight, string UserId, string? MediaExtra, AdSlotOrientation Orientation);
