using FarmShop.Game.Data;
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Timing;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Building;
using UiBuild = FarmShop.Engine.Ui.Building.Ui;

namespace FarmShop.Game.Frame.Loading;

/// <summary>
/// The customer who walks on the spot on the loading screen: a random everyday customer (1 to 31) at
/// (0, 40) from the screen's middle, drawn half as large again as in the shop, stepping with a bob and a sway.
/// </summary>
public sealed class LoadingFigure : Component
{
    /// <summary>The highest customer index the figure is drawn from.</summary>
    public const int MaxCustomer = 31;

    /// <summary>Seconds of one step.</summary>
    public const float StepTime = 0.32f;

    private Vector2 rest;
    private float elapsed;

    /// <summary>The customer index drawn.</summary>
    public int CustomerIndex { get; private set; }

    /// <summary>Makes the figure under the loading screen.</summary>
    public static GameObject Create(Transform screen)
    {
        var index = RandomHelper.Source.Range(1, MaxCustomer + 1);
        var go = UiBuild.Image("Walker").Size(128, 128).Pos(0, 40).Scale(1.5f).PreserveAspect().RaycastTarget(false).Build(screen);
        go.GetComponent<Image>()!.Sprite = ResourceLoader.GetCustomerSprite(index);
        go.AddComponent<LoadingFigure>().CustomerIndex = index;
        return go;
    }

    /// <inheritdoc />
    protected internal override void Start() => rest = RectTransform.Of(GameObject).AnchoredPosition;

    /// <summary>One frame of the walk.</summary>
    protected internal override void Update()
    {
        elapsed += Time.UnscaledDeltaTime;
        var phase = elapsed / StepTime * MathF.PI;
        RectTransform.Of(GameObject).AnchoredPosition = rest + new Vector2(0, MathF.Abs(MathF.Sin(phase)) * 14);
        Transform.LocalRotation = MathF.Sin(phase) * 5;
    }
}
