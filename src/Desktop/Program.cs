using Raylib_cs;

namespace FarmShop.Desktop;

/// <summary>Entry point of the desktop build.</summary>
public static class Program
{
    /// <summary>Opens the window and runs the game until it is closed.</summary>
    public static int Main(string[] args)
    {
        string? smokeDir = null;
        for (var i = 0; i < args.Length - 1; i++)
        {
            if (args[i] == "--smoke")
            {
                smokeDir = args[i + 1];
            }
        }

        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(540, 960, "Farm Shop");
        Raylib.SetTargetFPS(60);
        var frame = 0;
        while (!Raylib.WindowShouldClose())
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(250, 236, 200, 255));
            Raylib.DrawCircle(270, 480, 80 + frame % 30, new Color(120, 190, 90, 255));
            Raylib.EndDrawing();
            frame++;
            if (smokeDir != null && frame == 120)
            {
                var image = Raylib.LoadImageFromScreen();
                Raylib.ExportImage(image, Path.Combine(smokeDir, "demo.png"));
                Raylib.UnloadImage(image);
                break;
            }
        }

        Raylib.CloseWindow();
        return 0;
    }
}
