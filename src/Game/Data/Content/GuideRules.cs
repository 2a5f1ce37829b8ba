
/*
 * Checks the guide steps and the dialogue lines, including the links between them and to the
 * equipment, crop and dish tables. Check runs CheckDialogs first, then tests the step table as a
 * whole: its numbering, and the order of events in the first-entry tutorial. After that CheckStep
 * looks at each step alone, and last come the two global settings that point to a step. The
 * tutorial is the run of steps below FirstOpenGuide; the steps from there on are the open guides
 * and follow other type rules.
 */
namespace FarmShop.Game.Data.Content;

/// <summary>Tutorial and guide steps, and the dialogue chains they and the customers start.</summary>
public static class GuideRules
{
    /// <summary>During the first-entry tutorial only crop 3 reacts to a tap, and only at this step.</summary>
    public const int CropTapStep = 11;

    /// <summary>The open guides begin here after the first-entry tutorial.</summary>
    public const int FirstOpenGuide = 21;

    /// <summary>Dialogues that the product guide, the truck and the order board show by number.</summary>
    public static readonly int[] ProductGuideDialogs = [13, 14, 15, 16, 17, 18];

    /// <summary>
    /// The guideType values that CheckStep accepts. A new kind must be added here, and also to the
    /// target switch if its objectIndex has to name a record.
    /// </summary>
    private static readonly int[] kinds = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 100];

    public static void Check(ContentContext c)
    {
        CheckDialogs(c);
        var steps = c.Data.GuideInfoDic;
        // The keys are compared in the table's own order, so steps that are complete but out of
        // order fail too. The tutorial list below relies on this order.
        c.Check(steps.Keys.SequenceEqual(Enumerable.Range(1, steps.Count)), "guide table", "steps must run from 1 without gaps: the flow goes from n to n + 1");
        // TakeWhile stops at the first step numbered 21 or more, so a sound table gives exactly
        // steps 1 to 20.
        var tutorial = steps.Values.TakeWhile(s => s.Index < FirstOpenGuide).ToList();
        c.Check(tutorial.Count == FirstOpenGuide - 1 && tutorial.All(s => s.Type == 0), "guide table", $"steps 1 to {FirstOpenGuide - 1} form the first-entry tutorial (type 0)");
        // An empty tutorial also fails: LastOrDefault is then null, and null does not equal 0.
        c.Check(tutorial.Count(s => s.NextIndex == 0) == 1 && tutorial.LastOrDefault()?.NextIndex == 0, "guide table", "the tutorial's last step, and only it, has nextIndex 0");
        var firstReward = tutorial.FindIndex(s => s.GuideType == 15);
        var firstEquipment = tutorial.FindIndex(s => s.GuideType == 5);
        var firstPayment = tutorial.FindIndex(s => s.GuideType == 4);
        // FindIndex counts from 0 while steps count from 1, so step 11 sits at position 10. The
        // reward must be at position 0 to 9, that is in steps 1 to 10; a result of -1 means there
        // is none.
        c.Check(firstReward >= 0 && firstReward < CropTapStep - 1, "guide table", "a reward step (kind 15), which unlocks crop 3 and dish 1, must come before the crop tap");
        // A missing payment step gives -1, which no found position is below, so this fails for
        // either step missing.
        c.Check(firstEquipment >= 0 && firstEquipment < firstPayment, "guide table", "the first equipment (kind 5) must come before the first payment (kind 4)");
        if (steps.TryGetValue(CropTapStep, out var tap))
        {
            c.Check(tap.GuideType == 6 && tap.ObjectIndex == CropRules.TutorialCrop, $"guide step {CropTapStep}", "must be the tap on crop 3 (kind 6, objectIndex 3)");
        }

        foreach (var step in steps.Values)
        {
            CheckStep(c, step);
        }

        foreach (var (name, index) in new[] { ("showCatalogStep", c.Data.Global.Common.ShowCatalogStep), ("showRedPointStep", c.Data.Global.Common.ShowRedPointStep) })
        {
            c.Check(steps.ContainsKey(index), "global common", $"{name} {index} is no guide step");
        }
    }

    private static void CheckStep(ContentContext c, GameGuideInfoData step)
    {
        var where = $"guide step {step.Index}";
        c.Term(where, step.Desc);
        c.Check(kinds.Contains(step.GuideType), where, $"guideType {step.GuideType} is no known kind");
        c.Check(step.Index < FirstOpenGuide || step.Type is 1 or 2, where, "an open guide has type 1 or 2");
        // A step may start at itself but not at a later one, so a startIndex of 8 is fine for
        // steps 8 and 9 and wrong for step 7.
        c.Check(step.StartIndex <= step.Index && c.Data.GuideInfoDic.ContainsKey(step.StartIndex), where, $"startIndex {step.StartIndex} must be an earlier or the same step");
        c.Check(step.DialogIndex == 0 || c.Data.DialogDic.ContainsKey(step.DialogIndex), where, $"dialogue {step.DialogIndex} does not exist");
        c.Check(step.StartEvent is "" or GuideStartEvents.Delay or GuideStartEvents.DishOnShelf, where,
            $"startEvent \"{step.StartEvent}\" is none of empty, \"{GuideStartEvents.Delay}\" and \"{GuideStartEvents.DishOnShelf}\"");
        // Without a reward count the reward index has no use, so it is not checked.
        if (step.RewardCount > 0)
        {
            c.Item(where, step.RewardIndex);
        }

        // What objectIndex must name depends on the kind. Levels count from 0, so equipment with 4
        // prices allows objectLevel 0 to 3. Kind 7 may leave the dish open with 0 or less, and
        // kinds not listed have no target to test.
        var target = step.GuideType switch
        {
            1 => c.Data.EquipDic.TryGetValue(step.ObjectIndex, out var e) && step.ObjectLevel < e.Price.Count,
            2 => c.Data.CropDic.TryGetValue(step.ObjectIndex, out var crop) && step.ObjectLevel < crop.PriceList.Count,
            3 => c.Data.DishDic.ContainsKey(step.ObjectIndex) && step.GameObjectPath.Length > 0,
            6 => c.Data.CropDic.ContainsKey(step.ObjectIndex),
            7 => step.ObjectIndex <= 0 || c.Data.DishDic.ContainsKey(step.ObjectIndex),
            _ => true,
        };
        c.Check(target, where, $"objectIndex {step.ObjectIndex} / level {step.ObjectLevel} / path \"{step.GameObjectPath}\" names nothing for kind {step.GuideType}");
        c.Check(step.GuideType is not (7 or 8 or 11) || step.Param > 0, where, "a counting step needs a positive param");
    }

    private static void CheckDialogs(ContentContext c)
    {
        var dialogs = c.Data.DialogDic;
        var missing = ProductGuideDialogs.Where(i => !dialogs.ContainsKey(i)).ToList();
        c.Check(missing.Count == 0, "dialogue table", "lacks the product guide's dialogues " + string.Join(", ", missing));
        foreach (var line in dialogs.Values)
        {
            var where = $"dialogue {line.Index}";
            c.Term(where, line.DialogText);
            c.Check(Enum.IsDefined(line.RoleDir), where, "roleDir must be a defined value");
            c.Sprite(where, line.RoleSprite);
            // A nextIndex of 0 ends a chain.
            c.Check(line.NextIndex == 0 || dialogs.ContainsKey(line.NextIndex), where, $"nextIndex {line.NextIndex} does not exist");
            var seen = new HashSet<int>();
            // Follows the chain from this line and remembers each index visited; meeting one twice
            // proves a loop. For 5 → 6 → 5 the second 5 fails. A link to a missing line gives null
            // and ends the walk, as that is reported where the link stands.
            for (var at = line; at != null && at.NextIndex != 0; at = dialogs.GetValueOrDefault(at.NextIndex))
            {
                if (!seen.Add(at.Index))
                {
                    c.Fail(where, "its chain never ends");
                    // Without leaving here the walk would circle forever. Each line starts its own
                    // walk, so a line that merely leads into a loop is reported as well.
                    break;
                }
            }
        }
    }
}
