using System.Numerics;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;
using FarmShop.Engine.Painting;
using FarmShop.Engine.Physics;

namespace FarmShop.Engine.Bench;

/// <summary>
/// A busy scene for measuring one frame: 2,000 objects in 100 trees up to three levels deep,
/// 500 of them drawn as sprites, 300 turning every frame and 100 of the sprites tappable.
/// </summary>
public static class FrameLoadScene
{
    /// <summary>Objects in the scene, the camera excluded.</summary>
    public const int Objects = 2000;

    /// <summary>Objects drawn as sprites.</summary>
    public const int Sprites = 500;

    /// <summary>Objects with a component that updates every frame.</summary>
    public const int Updating = 300;

    /// <summary>Objects with a routine that runs every frame.</summary>
    public const int Routines = 50;

    /// <summary>Builds the scene into the host's scene, starts it and steps it into its steady state.</summary>
    public static void Build(HeadlessHost host)
    {
        new GameObject("Main Camera").AddComponent<Camera2D>();
        var sprites = new[]
        {
            Sprite.FromImage(new PixelImage(64, 64), "a"),
            Sprite.FromImage(new PixelImage(96, 64), "b"),
            Sprite.FromImage(new PixelImage(48, 80), "c"),
        };

        for (var i = 0; i < Objects; i++)
        {
            // each tree: a root, three children, and five grandchildren under each child (19 in all)
            var tree = i / 20;
            var inTree = i % 20;
            var go = new GameObject("Object" + i);
            if (inTree != 0)
            {
                var parentIndex = inTree <= 3 ? tree * 20 : tree * 20 + 1 + (inTree - 4) % 3;
                go.Transform.SetParent(GameObject.Find("Object" + parentIndex)!.Transform);
            }

            go.Transform.LocalPosition = new Vector3((i * 37 % 700) / 100f - 3.5f, (i * 53 % 1200) / 100f - 6f, i % 7);
            if (i % 4 == 0)
            {
                var renderer = go.AddComponent<SpriteRenderer>();
                renderer.Sprite = sprites[i % sprites.Length];
                renderer.SortingOrder = i % 13;
                renderer.FlipX = i % 3 == 0;
                if (i % 20 == 0)
                {
                    go.AddComponent<BoxCollider2D>();
                }
            }

            if (i % 20 is 1 or 2 or 5)
            {
                go.AddComponent<Turner>().Speed = 30 + i % 50;
            }

            if (i % 40 == 7)
            {
                go.AddComponent<Pulser>();
            }
        }

        host.StepFrames(3);
    }

    /// <summary>Turns its object a little every frame.</summary>
    public sealed class Turner : Component
    {
        /// <summary>Degrees per second.</summary>
        public float Speed { get; set; }

        /// <inheritdoc />
        protected internal override void Update() => Transform.LocalRotation += Speed * Timing.Time.DeltaTime;
    }

    /// <summary>Swells and shrinks its object from a routine, resting now and then.</summary>
    public sealed class Pulser : Component
    {
        private readonly Routines.WaitForSeconds rest = new(0.25f);

        /// <inheritdoc />
        protected internal override void Start() => StartRoutine(Pulse());

        private System.Collections.IEnumerator Pulse()
        {
            while (true)
            {
                for (var t = 0f; t < 1f; t += Timing.Time.DeltaTime)
                {
                    var k = 1f + 0.1f * MathF.Sin(t * MathF.Tau);
                    Transform.LocalScale = new Vector3(k, k, 1);
                    yield return null;
                }

                yield return rest;
            }
        }
    }
}
