using FarmShop.Engine.Core;

namespace FarmShop.Game.Frame.Effects;

/// <summary>Puts every character directly below it into walking mode when the scene starts, so all their parts move all the time.</summary>
public sealed class AnimalManager : Component
{
    /// <summary>Sets walking on each direct child's animation; children without one are skipped.</summary>
    protected internal override void Start()
    {
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).GameObject.GetComponent<AnimalAnimation>()?.Walk();
        }
    }
}
