using Engine.Localization;

namespace Engine.Tests.Localization;

/// <summary>Texts that count take the form of their count in each language, named by the table.</summary>
public sealed class PluralTextTests
{
    private const string Table = """
        {
          "terms": {
            "left": {
              "en": { "one": "{[Param0]} level left", "other": "{[Param0]} levels left" },
              "pt-BR": { "one": "Falta {[Param0]}", "other": "Faltam {[Param0]}" },
              "de": { "count": "Param1", "one": "{[Param0]}: {[Param1]} Truhe", "other": "{[Param0]}: {[Param1]} Truhen" }
            }
          }
        }
        """;

    [Theory]
    [InlineData("en", "1", "1 level left")]
    [InlineData("en", "0", "0 levels left")]
    [InlineData("en", "2", "2 levels left")]
    [InlineData("en", "1.5", "1.5 levels left")]
    [InlineData("en", "lots", "lots levels left")]
    [InlineData("pt-BR", "1", "Falta 1")]
    [InlineData("pt-BR", "0", "Falta 0")]
    [InlineData("pt-BR", "9", "Faltam 9")]
    public void The_count_chooses_the_form_by_the_rule_of_the_language(string language, string count, string expected)
    {
        var manager = new LocalizationManager();
        manager.AddSource(LanguageSourceReader.ReadJson("main", Table));
        Assert.Equal(expected, manager.GetTranslation("left", language, new Dictionary<string, string> { ["Param0"] = count }));
    }

    [Fact]
    public void A_table_may_name_the_counting_parameter_and_a_text_read_without_a_count_is_its_other_form()
    {
        var manager = new LocalizationManager();
        manager.AddSource(LanguageSourceReader.ReadJson("main", Table));
        Assert.Equal("Kapitel 2: 1 Truhe", manager.GetTranslation("left", "de", new Dictionary<string, string> { ["Param0"] = "Kapitel 2", ["Param1"] = "1" }));
        Assert.True(manager.TryGetTranslation("left", out var plain, "en"));
        Assert.Equal("{[Param0]} levels left", plain);
        Assert.Throws<FormatException>(() => LanguageSourceReader.ReadJson("bad", """{ "terms": { "t": { "en": { "one": "x" } } } }"""));
    }
}
