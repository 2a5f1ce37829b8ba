namespace FarmShop.Game.Ads;

/// <summary>What the local advert's panel is handed: its countdown in seconds, its adapter and what its close runs.</summary>
public sealed record LocalAdRequest(int Countdown, LocalAdAdapter Adapter, Action OnFinished);
