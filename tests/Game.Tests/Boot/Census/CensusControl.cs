using FarmShop.Engine.Core;

namespace FarmShop.Game.Tests.Boot.Census;

/// <summary>A control found on the screen: the key it is known by and the object a tap lands on.</summary>
public sealed record CensusControl(string Key, GameObject Target);
