using FarmShop.Engine.Core;
using FarmShop.Engine.Tweening;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Core;

namespace FarmShop.Game.TvShop.Television;

/// <summary>
/// A card object of the memory game turning about its vertical axis: 0 degrees shows its face, 180 its "back". The
/// turn narrows the card to its edge and widens it again; the back shows or hides at the moment asked.
/// </summary>
public sealed class MemoryCardView : Component
{
    /// <summary>The card's board position.</summary>
    public int position;

    /// <summary>The picture it shows.</summary>
    public int iconIndex;

    /// <summary>The angle about the vertical axis, in degrees.</summary>
    public float angle;

    /// <summary>The card's button.</summary>
    public Button? Button => GetComponent<Button>();

    /// <summary>Turns to <paramref name="degrees"/> over <paramref name="duration"/>; the back shows (or hides) after <paramref name="backAt"/> seconds.</summary>
    public void Turn(float degrees, float duration, float backAt, bool backShown)
    {
        Tweens.KillAll(this);
        Tweens.To(() => angle, SetAngle, degrees, duration, this).SetEase(Ease.Linear);
        TimeHelper.Schedule(this, backAt, () => GameObject.FindChild("back")?.SetActive(backShown));
    }

    private void SetAngle(float value)
    {
        angle = value;
        var scale = Transform.LocalScale;
        Transform.LocalScale = scale with { X = MathF.Abs(MathF.Cos(value * MathF.PI / 180)) };
    }
}
