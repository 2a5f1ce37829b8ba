using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Resources;
using FarmShop.Engine.Ui;
using FarmShop.Engine.Ui.Controls;
using FarmShop.Engine.Ui.Text;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.MainScreen;
using UiText = FarmShop.Engine.Ui.Text.Text;

namespace FarmShop.Game.Progression.Catalog;

/// <summary>
/// The player's album on two pages: one cell per customer of the customer table (a silhouette until it has
/// visited) and one cell per collection. A customer cell opens its card, a collection cell its description; red dots
/// mark what can be claimed, on the cells and on both tabs. It is built anew on every entry.
/// </summary>
#pragma warning disable IDE1006 // the catalogue's fields keep their names
public class CatalogPanel : BasePanel
{
    /// <summary>The customer page and the collection page.</summary>
    public const int CustomerPage = 1, FragmentPage = 2;

    /// <summary>The cells' templates.</summary>
    public const string CustomerCellPath = "UI/Customer", FragmentCellPath = "UI/Fragment";

    /// <summary>The selected tab's colour.</summary>
    public static readonly Rgba SelectedTabColor = ColorUtil.GetColorFromHex("F9E7B5", 1);

    /// <summary>The parent of the customer cells and the customer tab's red dot.</summary>
    public Transform? customerParent;

    /// <summary>The customer tab's red dot.</summary>
    public GameObject? tabCustomerRedPoint;

    /// <summary>The parent of the collection cells.</summary>
    public Transform? collectParent;

    /// <summary>The collection tab's red dot.</summary>
    public GameObject? tabCollectionRedPoint;

    /// <summary>The two tabs.</summary>
    public Button? btn_ButtonCustomer, btn_ButtonFruit;

    /// <summary>The two pages.</summary>
    public GameObject? customerRoot, fruitRoot;

    /// <summary>The customers shown, by index, in the table's order.</summary>
    public Dictionary<int, CatalogCustomer> customers = [];

    /// <summary>The customer cells, by customer index.</summary>
    public Dictionary<int, GameObject> customerCells = [];

    /// <summary>The customer or collection opened last; −1 before any.</summary>
    public int selectedIndex = -1;

    /// <summary>The flags of the adventure's animal babies and of the weekday customers, Monday to Sunday.</summary>
    public string[] flagTerms = ["sp_adv", "sp_mon", "sp_tue", "sp_wed", "sp_thu", "sp_fri", "sp_sat", "sp_sun"];

    /// <summary>The collections shown, in the table's order.</summary>
    public List<CollectionProgress> collections = [];

    /// <summary>The collection cells, in the table's order.</summary>
    public List<GameObject> fragmentCells = [];

    /// <summary>The page shown.</summary>
    public int page = CustomerPage;

    private int pendingCell;

    /// <summary>The customers' rows of cells and the height of one row, for opening the catalogue at a cell.</summary>
    public const int CustomerColumns = 4;

    /// <summary>The height of a row of customer cells with its spacing.</summary>
    public const float CustomerRowHeight = CatalogPanelTemplates.CustomerCellHeight + CatalogPanelTemplates.CellSpacing;

    /// <summary>The scene's catalogue, while it is open.</summary>
    public static CatalogPanel? Instance => SceneLookup<CatalogPanel>.Instance;

    /// <summary>The flag of a customer: the adventure's babies (801 to 899) and the weekday customers (901 to 907).</summary>
    public static string? FlagTerm(int index, IReadOnlyList<string> terms) => index switch
    {
        >= 801 and <= 899 => terms[0],
        >= 901 and <= 907 => terms[index - 900],
        _ => null,
    };

    /// <summary>The customer or collection a description is opened with: [0] as a number or its text; 0 when neither.</summary>
    public static int IndexArgument(PanelArguments args) =>
        args.TryGet<int>(0, out var number) ? number
            : int.TryParse(args.Optional<string>(0), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture,
                out var parsed) ? parsed : 0;

    /// <summary>Opens on the customer page; with [0] a cell number above 12, scrolled to that cell's row.</summary>
    public override void OnEnter(object[] list)
    {
        base.OnEnter(list);
        customers = [];
        customerCells = [];
        collections = [];
        fragmentCells = [];
        foreach (var (index, record) in GameData.CustomerDic)
        {
            customers[index] = new CatalogCustomer(record, PlayerData.GetCustomerCount(index));
        }

        foreach (var (index, record) in GameData.CollectionDic)
        {
            collections.Add(new CollectionProgress(record, PlayerData.GetFragmentCount(index)));
        }

        InitCustomerPage();
        SetCustomerPageRedPoint();
        SetFragmentPageRedPoint();
        // the main panel opens the catalogue without a cell; a customer's card names the cell to scroll to
        pendingCell = list.Length > 0 && new PanelArguments(this, list).TryGet<int>(0, out var cell) ? cell : 0;
    }

    /// <summary>Whether the customer has a reward to claim.</summary>
    public bool CheckOneCustomerCellRedPoint(int index) => CustomerRewards.AnyClaimable(index);

    /// <summary>Lights the customer tab's dot when some customer of the table has a reward to claim.</summary>
    public void SetCustomerPageRedPoint() => tabCustomerRedPoint?.SetActive(GameData.CustomerDic.Keys.Any(CheckOneCustomerCellRedPoint));

    /// <summary>Lights the collection tab's dot when some collection has one.</summary>
    public void SetFragmentPageRedPoint() => tabCollectionRedPoint?.SetActive(PlayerData.CheckAllFragmentRedPoint());

    /// <summary>Shows page 1 (customers) or 2 (collections) and colours the tabs; the tab of the page shown takes no tap.</summary>
    public void ChangePage(int page)
    {
        btn_ButtonCustomer?.Interactable = page == FragmentPage;
        btn_ButtonFruit?.Interactable = page == CustomerPage;
        customerRoot?.SetActive(page == CustomerPage);
        fruitRoot?.SetActive(page == FragmentPage);
        if (page is not (CustomerPage or FragmentPage))
        {
            return;
        }

        this.page = page;
        PaintTab(btn_ButtonCustomer, page == CustomerPage);
        PaintTab(btn_ButtonFruit, page == FragmentPage);
    }

    /// <summary>After a claim on the card of the customer opened last: its cell's dot follows the card's states, and the tab's dot.</summary>
    public void UpdateCatalogCellRedPoint(int[] state)
    {
        ArgumentNullException.ThrowIfNull(state);
        if (selectedIndex == -1 || !customerCells.TryGetValue(selectedIndex, out var cell))
        {
            return;
        }

        cell.FindChild("RedPoint")?.SetActive(state.Contains(CustomerRewards.Claimable));
        SetCustomerPageRedPoint();
    }

    /// <summary>Shows or hides the dot of the collection opened last.</summary>
    public void UpdateFragmentCellRedPoint(bool show)
    {
        var position = collections.FindIndex(c => c.data.Index == selectedIndex);
        if (selectedIndex != 0 && position >= 0 && position < fragmentCells.Count)
        {
            fragmentCells[position].FindChild("RedPoint")?.SetActive(show);
        }
    }

    /// <inheritdoc />
    protected internal override void Update()
    {
        // the grid is laid out a frame or two after the cells are made; a scroll before would be pulled back
        if (pendingCell > 0 && Scroll is { Content: { } content } scroll
            && content.Rect.Height >= (customerCells.Count + CustomerColumns - 1) / CustomerColumns * CustomerRowHeight)
        {
            ScrollToCell(scroll, pendingCell);
            pendingCell = 0;
        }
    }

    /// <inheritdoc />
    protected internal override void Awake()
    {
        var frame = GameObject.FindChild("Frame");
        customerRoot ??= frame?.FindChild("CustomerRoot");
        fruitRoot ??= frame?.FindChild("FruitRoot");
        customerParent ??= customerRoot?.FindChild("List/Viewport/Content/Grid")?.Transform;
        collectParent ??= fruitRoot?.FindChild("List/Viewport/Content/Grid")?.Transform;
        btn_ButtonCustomer ??= frame?.FindChild("Tabs/ButtonCustomer")?.GetComponent<Button>();
        btn_ButtonFruit ??= frame?.FindChild("Tabs/ButtonFruit")?.GetComponent<Button>();
        tabCustomerRedPoint ??= btn_ButtonCustomer?.GameObject.FindChild("RedPoint");
        tabCollectionRedPoint ??= btn_ButtonFruit?.GameObject.FindChild("RedPoint");
        btn_ButtonCustomer?.OnClick.AddListener(() => ChangePage(CustomerPage));
        btn_ButtonFruit?.OnClick.AddListener(() => ChangePage(FragmentPage));
        frame?.FindChild("Close")?.GetComponent<Button>()?.OnClick.AddListener(OnCloseClick);
    }

    private void InitCustomerPage()
    {
        if (customerParent != null)
        {
            ClearChildren(customerParent);

            foreach (var (index, customer) in customers)
            {
                if (Resources.Instantiate(CustomerCellPath, customerParent) is { } cell)
                {
                    FillCustomerCell(cell, index, customer);
                    customerCells[index] = cell;
                }
            }
        }

        InitFragmentPage();
        ChangePage(CustomerPage);
    }

    private void FillCustomerCell(GameObject cell, int index, CatalogCustomer customer)
    {
        cell.Name = index.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (cell.FindChild("Image")?.GetComponent<Image>() is { } image)
        {
            image.Sprite = ResourceLoader.GetCustomerSprite(index);
            if (customer.visits > 0)
            {
                image.Material = SpriteMaterial.Normal;
                image.Color = Color.White;
            }
        }

        cell.FindChild("RedPoint")?.SetActive(CheckOneCustomerCellRedPoint(index));
        CatalogTexts.SetFlag(cell.FindChild("Text_flag")?.GetComponent<UiText>(), FlagTerm(index, flagTerms));
        cell.GetComponent<Button>()?.OnClick.AddListener(() =>
        {
            selectedIndex = index;
            Frame.Panels.UIPanelManager.Instance.PushPanel<CatalogDesPanel>(index, this);
            PlayerData.SetCustomerRedPoint(index, true);
        });
    }

    private void InitFragmentPage()
    {
        if (collectParent == null)
        {
            return;
        }

        ClearChildren(collectParent);

        foreach (var progress in collections)
        {
            var index = progress.data.Index;
            if (Resources.Instantiate(FragmentCellPath, collectParent) is not { } cell)
            {
                continue;
            }

            cell.Name = index.ToString(System.Globalization.CultureInfo.InvariantCulture);
            cell.GetComponent<Fragment>()?.InitFragment(index, progress);
            cell.FindChild("RedPoint")?.SetActive(PlayerData.CheckFragmentRedPoint(index));
            cell.GetComponent<Button>()?.OnClick.AddListener(() => OpenCollection(index, cell));
            fragmentCells.Add(cell);
        }
    }

    private void OpenCollection(int index, GameObject cell)
    {
        selectedIndex = index;

        // the daily diamonds' dot stays until they are claimed; the other collections' dots mean a new level to look at
        if (index != FragmentEffectManager.DailyDiamondCollection)
        {
            PlayerData.SetFragmentGetAwardState(index);
            MainPanel.Instance?.judgeCatalogRedPoint(0);
            cell.FindChild("RedPoint")?.SetActive(false);
        }

        SetFragmentPageRedPoint();
        Frame.Panels.UIPanelManager.Instance.PushPanel<CollectDescriptionPanel>(index, this);
    }

    private ScrollRect? Scroll => customerParent?.GameObject.GetComponentInParent<ScrollRect>();

    private static void ScrollToCell(ScrollRect scroll, int cell)
    {
        if (cell <= 12)
        {
            return;
        }

        scroll.StopMovement();
        var row = (cell - 1) / CustomerColumns;
        var end = Math.Max(0, scroll.Content!.Rect.Height - (scroll.Viewport?.Rect.Height ?? 0));
        scroll.ContentPosition = scroll.ContentPosition with { Y = Math.Min(row * CustomerRowHeight, end) };
    }

    private static void ClearChildren(Transform parent)
    {
        for (var i = parent.ChildCount - 1; i >= 0; i--)
        {
            GameObject.DestroyImmediate(parent.GetChild(i).GameObject);
        }
    }

    private static void PaintTab(Button? tab, bool selected)
    {
        if (tab == null)
        {
            return;
        }

        tab.GameObject.GetComponent<Image>()?.Color = selected ? SelectedTabColor.ToColor() : new Color(1, 1, 1, 0);
        tab.GameObject.FindChild("TitleText")?.GetComponent<UiText>()?.Color =
            (selected ? ColorUtil.TabSelectedTextColor : ColorUtil.TabNormalTextColor).ToColor();
    }
}
#pragma warning restore IDE1006
