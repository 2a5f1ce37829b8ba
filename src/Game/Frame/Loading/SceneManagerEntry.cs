using FarmShop.Engine.Core;

namespace FarmShop.Game.Frame.Loading;

/// <summary>One manager of the main scene: its name and how it is added to the game manager's object.</summary>
public sealed record SceneManagerEntry(string Name, Func<GameObject, Component> Add);
