using FarmShop.Engine.Core;
using FarmShop.Engine.Input;

namespace FarmShop.Game.Frame.Effects;

/// <summary>
/// A recording aid: the space key starts and stops the walking of every character under <see cref="customerParent"/>.
/// Nothing in the game calls it; it acts only where it is placed in a scene.
/// </summary>
public sealed class VedioManager : Component
{
    /// <summary>The parent of the characters to control.</summary>
    public Transform? customerParent;

    /// <summary>True while the characters walk.</summary>
    public bool isWalking;

    /// <summary>The characters start standing.</summary>
    protected internal override void Start()
    {
        isWalking = false;
        SetWalking(false);
    }

    /// <summary>A press of the space key flips walking and standing.</summary>
    protected internal override void Update()
    {
        if (Input.GetKeyDown(Key.Space))
        {
            isWalking = !isWalking;
            SetWalking(isWalking);
        }
    }

    private void SetWalking(bool walk)
    {
        for (var i = 0; customerParent != null && i < customerParent.ChildCount; i++)
        {
            if (customerParent.GetChild(i).GameObject.GetComponent<AnimalAnimation>() is not { } animation)
            {
                continue;
            }

            if (walk)
            {
                animation.Walk();
            }
            else
            {
                animation.Stop();
            }
        }
    }
}
