using NetArchTest.Rules;

namespace FarmShop.Game.Tests.Architecture;

/// <summary>
/// The game's layers under one root namespace, bottom to top: Core and Art, Data, Frame, the features, Boot.
/// A layer may use the layers below it; the features may use each other; nothing uses Boot.
/// </summary>
public static class LayerRules
{
    private static readonly string[] lower = ["Core", "Art", "Data", "Frame", "Boot"];

    /// <summary>Every type under <paramref name="root"/> that references a layer above its own, as "type → layer".</summary>
    public static IReadOnlyList<string> Violations(Types types, string root)
    {
        var all = types.That().ResideInNamespace(root).GetTypes().ToList();
        var features = all.Select(t => Top(t.Namespace, root)).Where(top => top != null && !lower.Contains(top))
            .Distinct().Select(top => root + "." + top).ToArray();
        string Ns(string layer) => root + "." + layer;

        var rules = new (string Layer, string[] Forbidden)[]
        {
            ("Core", [Ns("Data"), Ns("Frame"), Ns("Boot"), .. features]),
            ("Art", [Ns("Data"), Ns("Frame"), Ns("Boot"), .. features]),
            ("Data", [Ns("Frame"), Ns("Boot"), .. features]),
            ("Frame", [Ns("Boot"), .. features]),
        };
        var found = new List<string>();
        foreach (var (layer, forbidden) in rules)
        {
            Collect(found, types.That().ResideInNamespace(Ns(layer)), forbidden, layer);
        }

        foreach (var feature in features)
        {
            Collect(found, types.That().ResideInNamespace(feature), [Ns("Boot")], feature);
        }

        return found;
    }

    private static void Collect(List<string> found, PredicateList layerTypes, string[] forbidden, string layer)
    {
        if (forbidden.Length == 0)
        {
            return;
        }

        var result = layerTypes.ShouldNot().HaveDependencyOnAny(forbidden).GetResult();
        found.AddRange((result.FailingTypeNames ?? []).Select(name => $"{name} ({layer}) uses a layer above it"));
    }

    private static string? Top(string? ns, string root) =>
        ns == null || !ns.StartsWith(root + ".", StringComparison.Ordinal) ? null : ns[(root.Length + 1)..].Split('.')[0];
}
