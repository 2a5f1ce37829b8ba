using BenchmarkDotNet.Attributes;
using FarmShop.Engine.Core;
using FarmShop.Engine.Graphics;
using FarmShop.Engine.Hosting;

namespace FarmShop.Engine.Bench;

/// <summary>Making a character from its template: a body with eight painted parts and the lists that point at them.</summary>
[MemoryDiagnoser]
public class InstantiateBenchmark
{
    private const int partCount = 8;
    private HeadlessHost host = null!;
    private GameObject template = null!;

    /// <summary>Registers and loads the template once.</summary>
    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        host.Resources.RegisterTemplate("Bench/Character", Build);
        template = host.Resources.LoadTemplate("Bench/Character")!;
    }

    /// <summary>One copy made and thrown away.</summary>
    [Benchmark]
    public void InstantiateCharacter() => GameObject.DestroyImmediate(GameObject.Instantiate(template));

    private static GameObject Build()
    {
        var root = new GameObject("Character");
        var parts = root.AddComponent<CharacterParts>();
        parts.rest = new float[partCount];
        for (var i = 0; i < partCount; i++)
        {
            var part = new GameObject("Part" + i);
            part.Transform.SetParent(root.Transform);
            parts.renderers.Add(part.AddComponent<SpriteRenderer>());
            parts.parts.Add(new CharacterPart(part.Transform, i, i % 2 == 0));
            parts.byName[part.Name] = part;
        }

        return root;
    }
}
