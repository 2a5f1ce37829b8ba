using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Events;
using FarmShop.Engine.Tweening;
using FarmShop.Engine.Ui.Text;
using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Player;
using FarmShop.Game.Frame.Panels;
using FarmShop.Game.Frame.Sound;
using FarmShop.Game.Frame.Links;

namespace FarmShop.Game.Farm.Equipment;

/// <summary>
/// A delivery truck of the workshop. It parks at its place; sent with an order it drives off to the side with a box
/// on its bed and disappears, leaving its shadow mark; called back it drives in from the side. Its out flag is saved,
/// so a truck on a delivery stays away through a restart. The order rows drive it; the slot number they pass has no effect.
/// </summary>
#pragma warning disable IDE1006 // the truck's operations keep the names the order rows use
public class TruckEquipment : BaseEquipment, IPointerClickHandler
{
    /// <summary>The equipment indexes of the four trucks, in the order a delivery takes them.</summary>
    public static IReadOnlyList<int> TruckIndexes => DeliveryTrucks.Indexes;

    /// <summary>How far to the side the truck drives before it disappears.</summary>
    public static readonly Vector3 RoadOffset = new(12, 0, 0);

    /// <summary>Seconds the truck waits before it drives off.</summary>
    public const float StartDelay = 1;

    /// <summary>The exhaust puff, shown while the truck drives.</summary>
    public GameObject? fogEffect;

    /// <summary>The mark at the truck's place while it is away.</summary>
    public GameObject? shadow;

    /// <summary>The clock over the truck's place that shows the delivery's time left.</summary>
    public GameObject? timeClock;

    /// <summary>The time left as the clock shows it, "hh:mm:ss".</summary>
    public string timeText = "";

    /// <summary>The text on the clock.</summary>
    public WorldText? clockText;

    /// <summary>The parked position, taken when the truck is created.</summary>
    public Vector3 homePosition;

    private Tween? drive;
    private bool returning;

    /// <summary>Whether the truck is on its way back.</summary>
    public bool IsReturning => returning;

    /// <summary>The workshop guide's dialogue when the truck has left with its first order.</summary>
    public const int GuideDialog = 17;

    /// <summary>Seconds after leaving before <see cref="GuideDialog"/> shows.</summary>
    public const float GuideDialogDelay = 1f;

    /// <summary>Seconds one way takes: 6 less the level.</summary>
    public float DriveTime => Math.Max(6 - Math.Max(level, 0), 1);

    /// <summary>Leaves the truck out of the layer sorting, takes its parked position and shows it away when the save says it is out.</summary>
    public override void InitEquipment(GameEquipData eData)
    {
        excludeLayer = true;
        homePosition = Transform.Position;
        base.InitEquipment(eData);
        shadow?.SetActive(false);
        timeClock?.SetActive(false);
        fogEffect?.SetActive(false);
        if (level >= 0 && GetCarStatus())
        {
            carGone();
        }
    }

    /// <summary>
    /// Sends the truck off with an order: saved as out, facing the road, box on, wheels and exhaust going, away after
    /// the drive. A truck still driving back leaves from where it is.
    /// </summary>
    public void Go(int orderIndex)
    {
        PlayerData.SetCarStatus(index, true);
        drive?.Kill();
        returning = false;

        // sent again on its way back, it turns round before it leaves
        Transform.Mirrored = false;
        Box()?.SetActive(true);
        SetWheelsRotating(true);
        fogEffect?.SetActive(true);
        SoundManager.Instance?.PlayCar();
        drive = Transform.MoveTo(homePosition + RoadOffset, DriveTime).SetDelay(StartDelay).SetEase(Ease.Linear)
            .OnComplete(() =>
            {
                GameObject.SetActive(false);
                SetWheelsRotating(false);
                fogEffect?.SetActive(false);
            });
        TimeHelper.Schedule(this, StartDelay, () => shadow?.SetActive(true));
        if (!PlayerData.GuideData.FinishProductGuide)
        {
            TimeHelper.Schedule(this, GuideDialogDelay, () => SceneServices.Find<ITriggerGuide>()?.ShowDialog(GuideDialog));
        }
    }

    /// <summary>
    /// Brings the truck back: saved as home, box off, driving in from the side facing back. A call while it is already
    /// on its way back changes nothing, so the rows' calls on each of the last seconds do not restart the drive.
    /// </summary>
    public void BackRoom(int orderIndex)
    {
        PlayerData.SetCarStatus(index, false);
        if (returning)
        {
            return;
        }

        returning = true;
        drive?.Kill();
        Box()?.SetActive(false);
        Transform.Position = homePosition + RoadOffset;
        Transform.Mirrored = true;
        GameObject.SetActive(level >= 0);
        shadow?.SetActive(false);
        timeClock?.SetActive(false);
        SetWheelsRotating(true);
        fogEffect?.SetActive(true);
        drive = Transform.MoveTo(homePosition, DriveTime).SetEase(Ease.Linear).OnComplete(() =>
        {
            Transform.Mirrored = false;
            returning = false;
            SetWheelsRotating(false);
            fogEffect?.SetActive(false);
        });
    }

    /// <summary>Shows the truck as away at once: the shadow mark shown, the truck hidden.</summary>
    public void carGone()
    {
        drive?.Kill();
        returning = false;
        Transform.Position = homePosition + RoadOffset;
        shadow?.SetActive(true);
        GameObject.SetActive(false);
    }

    /// <summary>Whether the save has the truck out on a delivery.</summary>
    public bool GetCarStatus() => PlayerData.GetCarStatus(index);

    /// <summary>Shows the delivery's time left on the truck's clock.</summary>
    public void updateTime(int h, int m, int s)
    {
        timeText = $"{h:00}:{m:00}:{s:00}";
        if (clockText != null)
        {
            clockText.Value = timeText;
        }

        timeClock?.SetActive(true);
    }

    /// <summary>Turns the wheels (the grandchildren of the truck carrying a wheel) or stops them, while the truck is shown.</summary>
    public void SetWheelsRotating(bool flag)
    {
        if (!GameObject.ActiveSelf || Transform.ChildCount == 0)
        {
            return;
        }

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i);
            for (var j = 0; j < child.ChildCount; j++)
            {
                if (child.GetChild(j).GameObject.GetComponent<WheelAnimation>() is { } wheel)
                {
                    wheel.isRotate = flag;
                }
            }
        }
    }

    /// <summary>A tap on the truck opens its description with its index and level.</summary>
    public void OnClick() => UIPanelManager.Instance.PushPanel<DecorateEquipmentDesPanel>(index, level);

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData data) => OnClick();

    // the box on the bed of the current level's look
    private GameObject? Box() => level >= 0 && level < subLevelObj.Count ? subLevelObj[level].FindChild("box") : null;
}
#pragma warning restore IDE1006
