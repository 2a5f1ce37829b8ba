using FarmShop.Engine.Resources;
using FarmShop.Engine.Ui.Text;
using FarmShop.Game.Boot;

namespace FarmShop.Game.Tests.Data.Content;

/// <summary>Every term a registered template binds a text to, found by building each template once and walking it, hidden parts included.</summary>
public static class TemplateTerms
{
    private static readonly Lazy<IReadOnlyList<(string Template, string Term)>> All = new(Collect);

    /// <summary>The terms with the template that names them.</summary>
    public static IReadOnlyList<(string Template, string Term)> Terms => All.Value;

    private static IReadOnlyList<(string Template, string Term)> Collect()
    {
        var resources = new ResourceRegistry(null);
        GameFeatures.Build().RegisterTemplates(resources);
        var found = new List<(string, string)>();
        foreach (var path in resources.TemplatePaths.Order(StringComparer.Ordinal).ToList())
        {
            var template = resources.LoadTemplate(path) ?? throw new InvalidOperationException($"template {path} does not build");
            // a text bound with no term yet is given its term when the panel fills it
            foreach (var binding in template.GetComponentsInChildren<TextTerm>(includeInactive: true).Where(b => b.Term.Length > 0))
            {
                found.Add(("template " + path, binding.Term));
            }
        }

        return found;
    }
}
