using System.Collections;
using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Routines;
using FarmShop.Engine.Tweening;

namespace FarmShop.Game.MainScreen;

/// <summary>A looping show on the main screen: nine item pictures pop up one after another in a fixed order, then all shrink and it starts again.</summary>
public sealed class GameShowAnim : Component
{
    /// <summary>Seconds of one grow or shrink.</summary>
    public const float PopTime = 0.25f;

    /// <summary>The order the items pop in, by their place under <see cref="itemRoot"/>.</summary>
    public static readonly int[] ShowOrder = [0, 6, 1, 8, 2, 5, 3, 7, 4];

    /// <summary>The scale of a popped picture.</summary>
    public static readonly Vector3 ShownScale = new(1.5f, 1.5f, 1);

    /// <summary>The parent of the nine items; each item's first child is the picture that pops.</summary>
    public Transform? itemRoot;

    /// <summary>The backdrop.</summary>
    public SpriteRenderer? bg;

    /// <summary>The items in their order under the root.</summary>
    public List<Transform> itemList = [];

    /// <summary>The backdrop's drawing order after set-up; the items draw above it.</summary>
    public int baseOrder;

    // the waits of the show, which never change
    private static readonly WaitForSeconds pause = new(1f), beat = new(0.5f), pop = new(PopTime);

    [NotCloned]
    private Routine? show;

    // each picture's last scale tween, renewed by its next one
    [NotCloned]
    private ValueTween<Vector3>?[]? pops;

    /// <summary>Lifts the backdrop one step and stacks each item and its picture above it.</summary>
    protected internal override void Awake()
    {
        if (bg != null)
        {
            bg.SortingOrder++;
            baseOrder = bg.SortingOrder;
        }

        itemList.Clear();
        for (var i = 0; itemRoot != null && i < itemRoot.ChildCount; i++)
        {
            var item = itemRoot.GetChild(i);
            if (item.GameObject.GetComponent<SpriteRenderer>() is { } sprite)
            {
                sprite.SortingOrder = baseOrder + i + 1;
            }

            if (item.ChildCount > 0 && item.GetChild(0).GameObject.GetComponent<SpriteRenderer>() is { } picture)
            {
                picture.SortingOrder = baseOrder + i + 2;
            }

            itemList.Add(item);
        }
    }

    /// <summary>The show starts.</summary>
    protected internal override void OnEnable() => show = StartRoutine(Show());

    /// <summary>The show stops and every picture shrinks away.</summary>
    protected internal override void OnDisable()
    {
        StopRoutine(show);
        show = null;
        ShrinkAll();
    }

    private IEnumerator Show()
    {
        while (true)
        {
            yield return pause;
            ShrinkAll();
            yield return beat;
            foreach (var index in ShowOrder)
            {
                Pop(index, ShownScale);
                yield return pop;
            }

            yield return pause;
        }
    }

    private void ShrinkAll()
    {
        for (var i = 0; i < itemList.Count; i++)
        {
            Pop(i, new Vector3(0, 0, 1));
        }
    }

    private void Pop(int index, Vector3 scale)
    {
        if (Picture(index) is not { } picture)
        {
            return;
        }

        pops ??= new ValueTween<Vector3>?[itemList.Count];
        if (index >= pops.Length)
        {
            Array.Resize(ref pops, itemList.Count);
        }

        pops[index] = picture.ScaleTo(scale, PopTime, pops[index]);
    }

    private Transform? Picture(int index) =>
        index < itemList.Count && itemList[index].ChildCount > 0 ? itemList[index].GetChild(0) : null;
}
