using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Game.Frame;
using FarmShop.Game.Frame.Loading;

namespace FarmShop.Game.Boot;

/// <summary>The objects of the main scene as <see cref="GameBoot"/> made them.</summary>
public sealed record MainSceneParts(Camera2D Camera, GameManager Manager, GameObject Canvas, GameObject BackgroundCanvas,
    LoadingPanel LoadingPanel, UpdatePresenter Presenter, Updater Updater);
