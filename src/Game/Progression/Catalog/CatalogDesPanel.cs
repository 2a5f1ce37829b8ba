using System.Globalization;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Logging;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Analytics;
using FarmShop.Game.Frame.Items;
using FarmShop.Game.Frame.Links;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Progression.Catalog;

/// <summary>
/// A customer's card in the catalogue: its portrait (a silhouette until it has visited), its flag, the stars it
/// needs, its special skill, the visits, a tip, four rewards for reaching visit counts and, for the adventure's
/// babies and the weekday customers, a talk button. Each reward is paid once, through the inventory.
/// </summary>
#pragma warning disable IDE1006 // the catalogue's fields keep their names
public class CatalogDesPanel : BasePanel
{
    /// <summary>The customers that may talk once they have visited.</summary>
    public const int FirstTalker = 800, LastTalker = 1000;

    /// <summary>The most icons a reward flies.</summary>
    public const int MaxIcons = 5;

    /// <summary>The customer's name and portrait.</summary>
    public UiText? name;

    /// <summary>The customer's portrait.</summary>
    public Image? icon;

    /// <summary>The talk button.</summary>
    public Button? btn_talk;

    /// <summary>The customer shown.</summary>
    public int customerIndex;

    /// <summary>The customer's record; none when it is not in the game data.</summary>
    public GameCustomerData? customerData;

    /// <summary>The saved visits.</summary>
    public int visits;

    /// <summary>The tip, the stars needed and the place where an adventure baby was found.</summary>
    public UiText? txt_tips, txt_Star, animalBabyDes;

    /// <summary>The catalogue that opened the card.</summary>
    public CatalogPanel? catalogPanel;

    /// <summary>The skill and visit lines.</summary>
    public UiText? skill, visitCount;

    /// <summary>The parent of the four reward rows.</summary>
    public Transform? RewardNewUI;

    /// <summary>The four reward rows.</summary>
    public Transform[] rewardRows = [];

    /// <summary>The state of each row: −1 locked, 0 claimable, 1 claimed.</summary>
    public int[] rewardStates = [CustomerRewards.Locked, CustomerRewards.Locked, CustomerRewards.Locked, CustomerRewards.Locked];

    /// <summary>The flags of the adventure's babies and of the weekday customers, as the catalogue has them.</summary>
    public string[] flagTerms = ["sp_adv", "sp_mon", "sp_tue", "sp_wed", "sp_thu", "sp_fri", "sp_sat", "sp_sun"];

    /// <summary>The place term of an adventure baby: the first map's babies, the second's, or the third's.</summary>
    public static string BabyPlaceTerm(int index) => index switch
    {
        801 or 809 => "jungle",
        >= 802 and <= 806 or 808 => "forest",
        _ => "gra_lan",
    };

    /// <summary>
    /// The skill line's term and parameters: each skill the customer has sets them in turn, so the last one wins.
    /// A crop gift counts only when it names a crop (or 100, a rare one), as payment gives nothing for crop 0.
    /// None for a customer without a skill.
    /// </summary>
    public static (string Term, (string Name, object? Value)[] Parameters)? SkillOf(GameCustomerData customer)
    {
        ArgumentNullException.ThrowIfNull(customer);
        (string, (string, object?)[])? skill = null;
        if (customer.GoldMasterRate > 0)
        {
            skill = ("customer_skill0", [("rate", customer.GoldMasterRate), ("value", customer.GoldMasterTimes)]);
        }

        if (customer.DiamondRate > 0)
        {
            skill = ("customer_skill2", [("rate", customer.DiamondRate), ("value", customer.DiamondNum)]);
        }

        // a gift of crop 0 is drawn at payment but gives nothing, so the card promises no present for it
        if (customer.GiveRate > 0 && customer.GiveIndex != 0)
        {
            skill = customer.GiveIndex switch
            {
                100 => ("customer_skill1_1", [("rate", customer.GiveRate)]),
                _ => ("customer_skill1", [("rate", customer.GiveRate), ("name", GameManagerLinks.Translate("Crop" + customer.GiveIndex + "_Name"))]),
            };
        }

        if (customer.BuyRate > 0)
        {
            skill = ("customer_skill3", [("count", customer.BuyTimes + 1)]);
        }

        return skill;
    }

    /// <summary>Opens with [0] the customer's index (a number or its text) and [1] the catalogue.</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        var args = new PanelArguments(this, list);
        customerIndex = CatalogPanel.IndexArgument(args);
        catalogPanel = args.Optional<CatalogPanel>(1);
        customerData = GameData.CustomerDic.GetValueOrDefault(customerIndex);
        if (customerData == null)
        {
            Log.Warning($"CatalogDesPanel: customer {customerIndex} is not in the game data; the card stays empty.");
            return;
        }

        Fill(customerData);
    }

    /// <summary>A row's get button: records the tier, pays its reward once and shows it claimed.</summary>
    public void OnClickBtnGet(int idx)
    {
        if (customerData is not { } customer || idx < 0 || idx >= rewardRows.Length || rewardStates[idx] != CustomerRewards.Claimable
            || idx >= customer.GiftIndex.Count || idx >= customer.GiftCount.Count)
        {
            return;
        }

        var from = rewardRows[idx].Find("ItemUI")?.Position ?? Transform.Position;
        var item = customer.GiftIndex[idx];
        var count = customer.GiftCount[idx];

        // the gift and its mark are stored together at the tap; the icons only show it arrive
        PlayerData.InOneWrite(() =>
        {
            PlayerData.TagGiftLevel(idx, customerIndex);
            ItemInventory.AddItems(item, count, Math.Min(MaxIcons, count), new(from.X, from.Y), effluence: true);
        });
        EventReporter.ReportCustomerGift(customerIndex, idx);
        if (item == ItemData.DiamondIndex)
        {
            EventReporter.ReportGetDiamond(DiamondGainPositions.CatalogGift, count);
        }

        rewardStates = CustomerRewards.States(customer, visits);
        FillRow(idx);
        catalogPanel?.UpdateCatalogCellRedPoint(rewardStates);
        MainPanel.Instance?.judgeCatalogRedPoint(0);
    }

    /// <summary>The talk button: the customer's dialogue.</summary>
    public void BtnEvent_Talk()
    {
        if (customerData == null)
        {
            return;
        }

        if (SceneServices.Find<IDialogues>() is { } dialogues)
        {
            dialogues.ShowDialogue(customerData.Dialog, null);
        }
        else
        {
            Log.Info($"CatalogDesPanel: no dialogue service; customer {customerIndex} has nothing to say.");
        }
    }

    /// <inheritdoc />
    protected internal override void Awake()
    {
        var frame = GameObject.FindChild("Frame");
        name ??= frame?.FindChild("Name")?.GetComponent<UiText>();
        icon ??= frame?.FindChild("Icon")?.GetComponent<Image>();
        btn_talk ??= frame?.FindChild("Talk")?.GetComponent<Button>();
        txt_tips ??= frame?.FindChild("Tips")?.GetComponent<UiText>();
        txt_Star ??= frame?.FindChild("Star/Text")?.GetComponent<UiText>();
        animalBabyDes ??= frame?.FindChild("AnimalBabyDes")?.GetComponent<UiText>();
        skill ??= frame?.FindChild("Skill")?.GetComponent<UiText>();
        visitCount ??= frame?.FindChild("VisitCount")?.GetComponent<UiText>();
        RewardNewUI ??= frame?.FindChild("RewardNewUI")?.Transform;
        btn_talk?.OnClick.AddListener(BtnEvent_Talk);
        frame?.FindChild("Close")?.GetComponent<Button>()?.OnClick.AddListener(OnCloseClick);
    }

    private void Fill(GameCustomerData customer)
    {
        icon?.Sprite = ResourceLoader.GetCustomerSprite(customerIndex);
        CatalogTexts.SetFlag(GameObject.FindChild("Frame/Text_flag")?.GetComponent<UiText>(), CatalogPanel.FlagTerm(customerIndex, flagTerms));
        visits = PlayerData.GetCustomerCount(customerIndex);
        var met = visits > 0;
        if (met)
        {
            icon?.Material = SpriteMaterial.Normal;
            icon?.Color = Color.White;
            CatalogTexts.SetTerm(name, customer.Name);
        }
        else
        {
            Frame.Items.TextTerms.SetPlain(name, "");
        }

        Frame.Items.TextTerms.SetPlain(txt_Star, customer.RequireStar.ToString(CultureInfo.InvariantCulture));
        txt_Star?.Transform.Parent?.GameObject.SetActive(customer.RequireStar > 0);
        var baby = customerIndex is >= 801 and <= 899;
        animalBabyDes?.GameObject.SetActive(baby);
        if (baby)
        {
            CatalogTexts.SetTerm(animalBabyDes, "animal_baby_des", ("value", GameManagerLinks.Translate(BabyPlaceTerm(customerIndex))));
        }

        if (SkillOf(customer) is var (term, parameters))
        {
            skill?.GameObject.SetActive(true);
            CatalogTexts.SetTerm(skill, term, parameters);
        }
        else
        {
            skill?.GameObject.SetActive(false);
        }

        FillVisits();
        if (met)
        {
            CatalogTexts.SetTerm(txt_tips, "Tips" + customerIndex.ToString(CultureInfo.InvariantCulture));
        }
        else
        {
            Frame.Items.TextTerms.SetPlain(txt_tips, "???");
        }

        rewardStates = CustomerRewards.States(customer, visits);
        rewardRows = new Transform[RewardNewUI == null ? 0 : Math.Min(CustomerRewards.Tiers, RewardNewUI.ChildCount)];
        for (var i = 0; i < rewardRows.Length; i++)
        {
            rewardRows[i] = RewardNewUI!.GetChild(i);
            rewardRows[i].GameObject.Name = i.ToString(CultureInfo.InvariantCulture);
            FillRow(i);
        }

        btn_talk?.GameObject.SetActive(met && customerIndex is >= FirstTalker and <= LastTalker);
    }

    private void FillVisits()
    {
        if (visitCount == null)
        {
            return;
        }

        if (visits > 0)
        {
            visitCount.GameObject.SetActive(true);
            CatalogTexts.SetTerm(visitCount, "visit_count", ("count", visits));
            return;
        }

        var collection = customerIndex is >= FragmentEffectManager.FirstCollectionCustomer and <= FragmentEffectManager.LastCollectionCustomer
            ? GameData.CollectionDic.GetValueOrDefault(FragmentEffectManager.Instance.GetFragmentIndexByPram(customerIndex))
            : null;
        visitCount.GameObject.SetActive(collection != null);
        if (collection != null)
        {
            var collectionName = GameManagerLinks.Translate(collection.Name).Replace(" ", "", StringComparison.Ordinal);
            CatalogTexts.SetTerm(visitCount, "f_cus_tips", ("name", collectionName), ("count", collection.Count.Count > 0 ? collection.Count[0] : 0));
        }
    }

    private void FillRow(int i)
    {
        if (customerData is not { } customer || i >= rewardRows.Length)
        {
            return;
        }

        var row = rewardRows[i];
        var state = rewardStates[i];
        row.Find("gou")?.GameObject.SetActive(state == CustomerRewards.Claimed);
        CatalogTexts.SetTerm(row.Find("Text_des")?.GameObject.GetComponent<UiText>(), "customer_reward_2",
            ("time", i < customer.GiftRequire.Count ? customer.GiftRequire[i] : 0));
        row.Find("Text_doing")?.GameObject.SetActive(state == CustomerRewards.Locked);
        if (i < customer.GiftIndex.Count && i < customer.GiftCount.Count)
        {
            row.Find("ItemUI")?.GameObject.GetComponent<ItemUI>()?.OnInit(ResourceLoader.GetRewardItem(customer.GiftIndex[i]), customer.GiftCount[i]);
        }

        if (row.Find("btnGet")?.GameObject is { } get)
        {
            get.SetActive(state == CustomerRewards.Claimable);
            var button = get.GetComponent<Button>();
            button?.OnClick.RemoveAllListeners();
            var tier = i;
            button?.OnClick.AddListener(() => OnClickBtnGet(tier));
        }
    }
}
#pragma warning restore IDE1006
