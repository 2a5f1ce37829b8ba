using FarmShop.Game.Core;
using FarmShop.Game.Data.Save;

namespace FarmShop.Game.Data.Player;

/// <summary>
/// The order forms and the delivery cars. Order times are local clock seconds, so moving the device clock moves the
/// elapsed order times with it.
/// </summary>
public static partial class PlayerData
{
    /// <summary>Writes every field of the bean into the form of the bean's slot.</summary>
    public static void CreateOrderForm(OrderBean bean)
    {
        var form = Db.GetOrderFormData(bean.Index);
        form.IsRoyal = bean.IsRoyal;
        form.Products = new Dictionary<int, int>(bean.Products ?? []);
        form.Rewards = new Dictionary<int, int>(bean.Rewards ?? []);
        form.Title = bean.Title ?? "";
        WriteOrderStatus(form, bean);
    }

    /// <summary>The slot's order; a slot never stored reads idle and empty.</summary>
    public static OrderBean GetOrderForm(int index)
    {
        var form = Db.GetOrderFormData(index);
        return new OrderBean(form.Index, form.IsRoyal, form.Status, new Dictionary<int, int>(form.Products),
            new Dictionary<int, int>(form.Rewards), form.AcceptTime, form.RefreshTime, form.CarIndex, form.Title);
    }

    /// <summary>Writes the bean's status, times and car into its slot; the royal flag, goods, reward and title stay as stored.</summary>
    public static void UpdateOrderStatus(OrderBean bean) => WriteOrderStatus(Db.GetOrderFormData(bean.Index), bean);

    /// <summary>Local clock seconds since the slot's order was dropped.</summary>
    public static double GetRefreshTime(int index) =>
        TimeHelper.GetCurrentTimeInSeconds() - Db.GetOrderFormData(index).RefreshTime;

    /// <summary>Local clock seconds since the slot's delivery started.</summary>
    public static double GetAcceptTime(int index) =>
        TimeHelper.GetCurrentTimeInSeconds() - Db.GetOrderFormData(index).AcceptTime;

    /// <summary>Whether the delivery car with the equipment index is out; false while never written.</summary>
    public static bool GetCarStatus(int carIndex) => GetCommonValue(CarRow(carIndex), false);

    /// <summary>Stores whether the delivery car with the equipment index is out.</summary>
    public static void SetCarStatus(int carIndex, bool value) => SetCommon(value, CarRow(carIndex));

    // a car's row has the number 59 + its equipment index; a number without a key is stored under its digits
    private static CommonDataType CarRow(int carIndex) => (CommonDataType)((int)CommonDataType.IsCarFull + carIndex);

    private static void WriteOrderStatus(SaveRecords.OrderFormData form, OrderBean bean)
    {
        form.Status = bean.Status;
        form.AcceptTime = bean.AcceptTime;
        form.RefreshTime = bean.RefreshTime;
        form.CarIndex = bean.CarIndex;
        Db.Update(form);
    }
}
