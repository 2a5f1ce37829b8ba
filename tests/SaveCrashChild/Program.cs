using FarmShop.Game.Data;

namespace FarmShop.SaveCrashChild;

/// <summary>
/// A second process for the save's tests. "write FOLDER FIRST" writes numbered stock rows and a common row
/// without end and prints "ack N" after each write has returned; "hold FOLDER" opens the save, prints "open"
/// and keeps it open until its input closes. Either way the parent ends it.
/// </summary>
public static class Program
{
    /// <summary>Runs the mode given on the command line.</summary>
    public static int Main(string[] args)
    {
        if (args.Length < 2)
        {
            Console.Error.WriteLine("usage: write FOLDER FIRST | hold FOLDER");
            return 2;
        }

        try
        {
            using var save = new DataService(args[1], () => 0);
            if (args[0] == "hold")
            {
                Console.WriteLine("open");
                Console.In.ReadToEnd();
                return 0;
            }

            Write(save, int.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture));
            return 0;
        }
        catch (SaveInUseException)
        {
            Console.WriteLine("in use");
            return 3;
        }
    }

    private static void Write(DataService save, int first)
    {
        for (var n = first; ; n++)
        {
            var stock = save.GetStuffData(n);
            stock.count = n;
            save.Update(stock);
            var total = save.GetCommon(CommonDataType.TotalMoney);
            total.Value = SaveText.Format(n);
            save.Update(total);
            Console.WriteLine($"ack {n}");
        }
    }
}
