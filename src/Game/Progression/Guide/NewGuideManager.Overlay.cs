using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Physics;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Engine.Ui.Text;
using FarmShop.Game.Data;
using FarmShop.Game.Farm.Equipment;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Restaurant.Kitchen;
using EngineResources = FarmShop.Engine.Resources.Resources;

namespace FarmShop.Game.Progression.Guide;

public sealed partial class NewGuideManager
{
    /// <summary>The dish the tutorial unlocks with its first reward.</summary>
    public const int FirstDish = 1;

    /// <summary>The flying coins of a step's money reward.</summary>
    public const int MoneyIcons = 5;

    /// <summary>How far below its target a hand in screen placement with finger type 2 sits.</summary>
    public const float ScreenHandDrop = 100;

    private static Vector2 ScreenCentre => Camera2D.ScreenSize / 2;

    /// <summary>
    /// What a step's overlay points at, by its kind: a row of the equipment or cooking panel, or a control of the
    /// panel on top of the stack. Null when the step has no target or it is not found.
    /// </summary>
    public static GameObject? FindStepTarget(GameGuideInfoData step)
    {
        var panels = UIPanelManager.Instance;
        switch (step.Kind())
        {
            case GuideStepKind.EquipmentLevel:
                return panels.Stack.OfType<EquipmentPanel>().FirstOrDefault()?.GetEquipmentUIObject(step.ObjectIndex, step.ObjectLevel);
            case GuideStepKind.CropLevel:
                return panels.Stack.OfType<EquipmentPanel>().FirstOrDefault()?.GetCropUIObject(step.ObjectIndex, step.ObjectLevel);
            case GuideStepKind.DishUnlock:
                var row = panels.Stack.OfType<CookingPanel>().FirstOrDefault()?.GetDishUIObject(step.ObjectIndex);
                return string.IsNullOrEmpty(step.GameObjectPath) ? row : row?.FindChild(step.GameObjectPath);
            case GuideStepKind.AnyControl:
                var top = panels.GetTopPanel();
                Log.Debug("topPanel name : " + (top?.GameObject.Name ?? "none"));
                var target = string.IsNullOrEmpty(step.GameObjectPath) ? null : top?.GameObject.FindChild(step.GameObjectPath);
                if (target == null && !string.IsNullOrEmpty(step.GameObjectPath))
                {
                    Log.Warning($"NewGuideManager: step {step.Index} finds no {step.GameObjectPath} on the top panel; its click area covers the screen.");
                }

                return target;
            default:
                return null;
        }
    }

    /// <summary>Lays the click area over the target: its rectangle, or a small square over an object of the world; else the whole screen.</summary>
    public static void FitGuideButton(GameGuideInfoData step, Button area, GameObject? target)
    {
        if (step.ClickType != 1 || target == null)
        {
            return;
        }

        if (target.GetComponent<RectTransform>() is { } rect)
        {
            GuideOverlay.FitToTarget(area, rect);
        }
        else
        {
            GuideOverlay.FitToScreenPoint(area, ScreenPoint(target));
        }
    }

    /// <summary>The speech bubble of a step with a dialogue and a click area: the dialogue's first line, on the half of the screen away from the click area.</summary>
    public static GameObject? ShowStepBubble(GameGuideInfoData step, GameObject overlay)
    {
        var bubble = EngineResources.Instantiate(TutorialTemplates.GuideContentPath, overlay.Transform);
        if (bubble == null)
        {
            return null;
        }

        var line = GameData.DialogDic.GetValueOrDefault(step.DialogIndex);
        if (bubble.FindChild("DialogBg/DialogText")?.GetComponent<Text>() is { } text)
        {
            var term = text.GetComponent<TextTerm>() ?? text.GameObject.AddComponent<TextTerm>();
            term.Term = line?.DialogText ?? "";
        }

        return bubble;
    }

    /// <summary>
    /// Puts the step's pointing hand on the overlay: at a world object's screen place, or around the click area by the
    /// finger type (0 hides it). Nothing without an overlay or a target.
    /// </summary>
    public static GameObject? ShowStepHand(GameGuideInfoData step, GameObject? target, GameObject? parent, HandPlacement placement)
    {
        if (parent == null || parent.IsDestroyed || target == null || parent.GetComponent<RectTransform>() is not { } space)
        {
            return null;
        }

        if (parent.FindChild(TutorialTemplates.HandName) is { } old)
        {
            GameObject.DestroyImmediate(old);
        }

        var hand = EngineResources.Instantiate(TutorialTemplates.HandPath, parent.Transform);
        if (hand?.GetComponent<RectTransform>() is not { } rect)
        {
            return hand;
        }

        hand.Name = TutorialTemplates.HandName;
        var centre = space.ScreenToLocal(ScreenPoint(target), out var local) ? local - space.Rect.Center : Vector2.Zero;
        rect.AnchoredPosition = centre;
        if (step.FingerType == 0)
        {
            hand.SetActive(false);
            return hand;
        }

        if (placement == HandPlacement.Screen)
        {
            if (step.FingerType == 2)
            {
                rect.AnchoredPosition = centre + new Vector2(0, -ScreenHandDrop);
            }

            return hand;
        }

        var size = target.GetComponent<RectTransform>()?.SizeDelta ?? Vector2.Zero;
        var (w, h) = (size.X, size.Y);
        switch (step.FingerType)
        {
            case 1:
                hand.Transform.LocalScale = new Vector3(1, -1, 1);
                rect.AnchoredPosition = centre + new Vector2(0.25f * w, h);
                break;
            case 2:
                rect.AnchoredPosition = centre + new Vector2(0, -h / 1.5f);
                break;
            case 3:
                hand.Transform.LocalRotation = -90;
                rect.AnchoredPosition = centre + new Vector2(-w, -0.25f * h);
                break;
            case 4:
                hand.Transform.LocalRotation = 90;
                rect.AnchoredPosition = centre + new Vector2(w, 0.25f * h);
                break;
        }

        return hand;
    }

    /// <summary>Lays the click area over the screen box of what a scene object collides with; without a collider, a small square at its screen point.</summary>
    public static void FitToWorldObject(Button area, GameObject target)
    {
        ArgumentNullException.ThrowIfNull(area);
        ArgumentNullException.ThrowIfNull(target);
        if (target.GetComponent<Collider2D>() is { } collider && Camera2D.Main is { } camera)
        {
            var box = collider.Bounds;
            GuideOverlay.FitToScreenBox(area, camera.WorldToScreen(new Vector2(box.X, box.Y)), camera.WorldToScreen(new Vector2(box.XMax, box.YMax)));
            return;
        }

        GuideOverlay.FitToScreenPoint(area, ScreenPoint(target));
    }

    // where an object shows on the screen: a control's centre, else the middle of what it draws or collides with
    private static Vector2 ScreenPoint(GameObject target)
    {
        if (target.GetComponent<RectTransform>() is { } rect)
        {
            return rect.ScreenCenter;
        }

        if (Camera2D.Main is not { } camera)
        {
            return Vector2.Zero;
        }

        if (target.GetComponent<Collider2D>() is { } collider)
        {
            return camera.WorldToScreen(collider.Bounds.Center);
        }

        return target.GetComponent<Renderer>() is { } renderer
            ? camera.WorldToScreen(renderer.Bounds.Center)
            : camera.WorldToScreen(target.Transform.Position);
    }

    /// <summary>Plays a dialogue of the guide and runs <paramref name="done"/> when its last line is closed.</summary>
    public static void PlayStepDialogue(int index, Action done)
    {
        if (DialogueManager.Instance is { } dialogues)
        {
            dialogues.ShowDialogue(index, done);
            return;
        }

        // without the dialogues the step cannot wait on one: it moves on, on the next frame
        Log.Warning($"NewGuideManager: there is no dialogue manager; dialogue {index} is skipped.");
        if (Instance is { } manager)
        {
            manager.Later(0, done);
        }
    }

    private static void PlayDialogue(int index, Action done) => PlayStepDialogue(index, done);
}
