using System.Numerics;
using FarmShop.Engine.Animation;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Tweening;
using FarmShop.Game.Data;

namespace FarmShop.Game.Farm.Production;

/// <summary>The machine's looks: the finish bubble with one icon per kind of finished product, the working shake and the sleeping "Z".</summary>
public abstract partial class BaseProductEquipment
{
    /// <summary>The icon places of the finish bubble.</summary>
    public const int FinishSlotCount = 5;

    /// <summary>The animator flag of a working machine.</summary>
    public const string WorkingFlag = "isWorking";

    /// <summary>How far the working machine shakes up and down, in units.</summary>
    public const float ShakeHeight = 0.025f;

    /// <summary>The icon places in the finish bubble.</summary>
    public Transform?[] finishSlots = new Transform?[FinishSlotCount];

    /// <summary>The machine's world position at set-up, where it rests when not working.</summary>
    public Vector3 restPosition;

    /// <summary>The parent of the bubble's icons.</summary>
    public GameObject? finishProductParent;

    /// <summary>The finish bubble.</summary>
    public GameObject? qipao;

    /// <summary>The working effect.</summary>
    public GameObject? effect_work;

    /// <summary>The sleeping "Z" shown while the machine is idle.</summary>
    public GameObject? sleep_Z;

    private Tween? shake;

    /// <summary>The distinct products of the finish queue in order of first appearance: the icons of the bubble.</summary>
    public IReadOnlyList<int> FinishedKinds() => equipRecord?.finishQueue.Distinct().ToList() ?? [];

    // the bubble's kinds, gathered each second into the same list
    private readonly List<int> shownKinds = [];

    private List<int> GatherFinishedKinds()
    {
        shownKinds.Clear();
        if (equipRecord is { } record)
        {
            foreach (var kind in record.finishQueue)
            {
                if (!shownKinds.Contains(kind))
                {
                    shownKinds.Add(kind);
                }
            }
        }

        return shownKinds;
    }

    /// <summary>The bubble's size for a number of distinct products: 0.45 wider for each after the first.</summary>
    public static Vector2 BubbleSize(int kinds) => new(0.8f + (0.45f * (kinds - 1)), 1);

    /// <summary>Shows one icon per kind of finished product in the bubble, or hides it when nothing is finished.</summary>
#pragma warning disable IDE1006 // the name is the one other code calls, spelling kept
    public void updateFinishEmoji()
    {
        var kinds = GatherFinishedKinds();
        if (kinds.Count == 0)
        {
            finishProductParent?.SetActive(false);
            qipao?.SetActive(false);
            return;
        }

        if (qipao?.GetComponent<SpriteRenderer>() is { } bubble)
        {
            bubble.Size = BubbleSize(Math.Min(kinds.Count, FinishSlotCount));
        }

        qipao?.SetActive(true);
        finishProductParent?.SetActive(true);
        if (finishProductParent != null)
        {
            // the icons stand 0.45 apart, centred in the bubble
            finishProductParent.Transform.LocalPosition = new Vector3(-0.225f * (Math.Min(kinds.Count, FinishSlotCount) - 1), 0, 0);
        }

        for (var i = 0; i < finishSlots.Length; i++)
        {
            if (finishSlots[i] is not { } slot)
            {
                continue;
            }

            slot.GameObject.SetActive(i < kinds.Count);
            if (i < kinds.Count && slot.GameObject.GetComponent<SpriteRenderer>() is { } icon)
            {
                icon.Sprite = ResourceLoader.GetProductSprite(kinds[i]) ?? icon.Sprite;
            }
        }
    }
#pragma warning restore IDE1006

    // the bubble's slots and the effects; pieces the scene lacks are left out
    private void FindPieces()
    {
        qipao ??= GameObject.FindChild(ProductMachinePieces.Bubble);
        finishProductParent ??= qipao?.FindChild(ProductMachinePieces.Icons);
        for (var i = 0; i < FinishSlotCount; i++)
        {
            finishSlots[i] = finishProductParent != null && i < finishProductParent.Transform.ChildCount
                ? finishProductParent.Transform.GetChild(i)
                : null;
        }

        effect_work ??= GameObject.FindChild(ProductMachinePieces.Work);
        sleep_Z ??= GameObject.FindChild(ProductMachinePieces.Sleep);
        effect_work?.SetActive(false);
        sleep_Z?.SetActive(false);

        // the bubble and the effects are drawn above the machine
        foreach (var (piece, lift) in new[] { (qipao, 2), (effect_work, 2), (sleep_Z, 2), (finishProductParent, 3) })
        {
            if (piece == null)
            {
                continue;
            }

            foreach (var renderer in RenderersDepthFirst(piece))
            {
                renderer.SortingOrder = order + lift;
            }
        }
    }

    // after the catch-up the machine shows what it is doing: a machine the catch-up did not set follows its record
    private void ShowInitialLooks()
    {
        if (equipRecord is { } record && status == ProductEquipmentStatus.None)
        {
            status = record.curProductIndex > 0 ? ProductEquipmentStatus.Making
                : record.finishQueue.Count > 0 ? ProductEquipmentStatus.Finished
                : ProductEquipmentStatus.Waiting;
        }

        ApplyStatus(status);
        updateFinishEmoji();
    }

    private void ApplyStatus(ProductEquipmentStatus value)
    {
        sleep_Z?.SetActive(value == ProductEquipmentStatus.Waiting);
        SetWorking(value == ProductEquipmentStatus.Making);
    }

    // the working look: the animator flag, a slow shake up and down, and the effect
    private void SetWorking(bool working)
    {
        GetComponent<Animator>()?.SetBool(WorkingFlag, working);
        effect_work?.SetActive(working);
        if (working)
        {
            if (shake is not { IsActive: true })
            {
                Transform.Position = restPosition;
                shake = Transform.MoveY(restPosition.Y + ShakeHeight, 5).SetEase(Ease.InOutQuart).SetLoops(-1, LoopType.Yoyo);
            }

            return;
        }

        if (shake is { IsActive: true })
        {
            shake.Kill();
            Transform.Position = restPosition;
        }

        shake = null;
    }

    /// <summary>Whether the working shake runs.</summary>
    public bool IsShaking => shake is { IsActive: true };

    /// <inheritdoc />
    protected internal override void OnDestroy()
    {
        shake?.Kill();
        base.OnDestroy();
    }
}
