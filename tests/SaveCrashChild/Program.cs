using FarmShop.Game.Core;
using FarmShop.Game.Data;
using FarmShop.Game.Data.Save;

namespace FarmShop.SaveCrashChild;

/// <summary>
/// A second process for the save's tests. "write FOLDER FIRST" and "hold FOLDER" open the save and print "open";
/// "write" then writes numbered stock rows and a common row without end and prints "ack N" after each write has
/// returned; "hold" keeps the save open until its input closes. A save held by another copy prints "in use".
/// "play FOLDER SECONDS kill|term|quit [KIND]" plays the booted game over a stocked save, and "resume FOLDER [KIND]" starts
/// it again over the save a play left (see <see cref="PlaySession"/>).
/// </summary>
public static class Program
{
    /// <summary>Runs the mode given on the command line.</summary>
    public static int Main(string[] args)
    {
        if (args.Length < 2)
        {
            Console.Error.WriteLine("usage: write FOLDER FIRST | hold FOLDER | play FOLDER SECONDS kill|term|quit [KIND] | resume FOLDER [KIND]");
            return 2;
        }

        if (args[0] == "resume")
        {
            return new PlaySession(args[1], 0, "quit", args.Length > 2 ? args[2] : "mix").Resume();
        }

        if (args[0] == "play")
        {
            return new PlaySession(args[1], double.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture), args[3],
                args.Length > 4 ? args[4] : "mix").Run();
        }

        try
        {
            using var save = new DataService(args[1], () => 0);
            Console.WriteLine("open");
            if (args[0] == "hold")
            {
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
