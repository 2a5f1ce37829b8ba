/*
 * Gathers the terms that code, the tester panel and the templates name into the context, next to
 * those already there, and then looks each one up in the language tables. The gathering has to
 * come first, because the language loop walks the context's terms. English serves as the reference
 * for the parameters a text must carry.
 */
using System.Text.RegularExpressions;

using FarmShop.Game.Data.Content;

namespace FarmShop.Game.Tests.Data.Content;

/// <summary>Every term that the data or the code names exists in every language, with the same parameters.</summary>
public static partial class TermRules
{
    /// <summary>Terms that the game's code names itself.</summary>
    public static readonly string[] CodeTerms =
    [
        "pri_ski_boo", "int_ski_boo", "nam_ord", "hen_hou", "cow_she",
        "gam_nam", "gam_sub", "war", "get_ser", "upd", "upd_spe", "unp_dat", "cop_dat", "rea_to", "the_cur", "upda", "do_not_upd",
        "ret", "exi", "pla_on", "can_not_fin", "int_err", "sta_alr_run", "sta_sav_err", "sta_no_fol",
        "test_title", "test_add_mon", "test_add_sta", "test_nex_day", "test_gro_fin", "test_res_ad", "test_clr_war", "test_ver_rew", "test_del_all",
        "con_get_the_dis",
    ];

    public static void Check(ContentContext c, IReadOnlyList<LanguageTable> languages)
    {
        foreach (var term in CodeTerms)
        {
            c.Term("code", term);
        }

        foreach (var button in FarmShop.Game.Tester.TestPanelTemplate.Buttons)
        {
            c.Term("tester panel", button.Term);
        }

        foreach (var (template, term) in TemplateTerms.Terms)
        {
            c.Term(template, term);
        }

        // Without an English table this is reported once and the parameter comparison is skipped,
        // while missing texts are still found.
        var english = languages.FirstOrDefault(l => l.Name == "English (United States)");
        c.Check(english != null, "languages", "one table must be \"English (United States)\"");
        foreach (var language in languages)
        {
            foreach (var (term, where) in c.Terms)
            {
                // A text of blanks counts as missing, and a missing text is not compared for
                // parameters as well.
                if (!language.Terms.TryGetValue(term, out var text) || text.Trim().Length == 0)
                {
                    c.Fail(where, $"term \"{term}\" has no text in {language.Code}");
                }
                else if (english != null && english.Terms.TryGetValue(term, out var reference) && !Parameters(reference).SetEquals(Parameters(text)))
                {
                    c.Fail(where, $"term \"{term}\" in {language.Code} has parameters {{{string.Join(", ", Parameters(text))}}}, English has {{{string.Join(", ", Parameters(reference))}}}");
                }
            }

            foreach (var (term, text) in language.Terms)
            {
                // Walks the table's own terms, named elsewhere or not. A "{" without "[" after it
                // or a "}" without "]" before it fails, so "{name}" is reported and "{[name]}"
                // passes.
                c.Check(!Regex.IsMatch(text, @"\{(?!\[)|(?<!\])\}"), language.File, $"term \"{term}\" writes a parameter without \"{{[\" and \"]}}\"");
            }
        }
    }

    /// <summary>
    /// As a set, order and repetition do not matter: "{[a]} {[b]} {[a]}" matches "{[b]} {[a]}".
    /// </summary>
    private static HashSet<string> Parameters(string text) => [.. ParameterPattern().Matches(text).Select(m => m.Groups[1].Value)];

    [GeneratedRegex(@"\{\[(\w+)\]\}")]
    private static partial Regex ParameterPattern();
}
