using CsCheck;

namespace Glintwick.Tests;

public sealed class LocalizationTests
{
    /// <summary>
    /// A missing node gives null, an unquoted value the empty string and a bare attribute true. In
    /// "&lt;b/&gt;" without a space the slash becomes part of the name, so the tag stays open and
    /// takes the text after it.
    /// </summary>
    [Theory]
    [InlineData("<?xml v='1'?><!-- <b> --><a>x<b /> y</a>", "a>0>_text", "x y")]
    [InlineData("<a><![CDATA[1 < 2]]> &amp;</a>", "a>0>_text", "1 < 2 &amp;")]
    [InlineData("<?><a>x</a>", "a>0>_text", "x")]
    [InlineData("<a><b>1</b><b>2</b></a>", "a>0>b>1>_text", "2")]
    [InlineData("<a><b>1</b></a>", "a>0>b>1>_text", null)]
    [InlineData("<a><b/>open</a>", "a>0>b/>0>_text", "open")]
    [InlineData("<a k=\"x > y' j='2'>", "a>0>@k", "x > y")]
    [InlineData("<a k=1 j='2'>", "a>0>@k", "")]
    [InlineData("<a k=1 j='2'>", "a>0>@j", "2")]
    [InlineData("<a k/>", "a>0>@k", true)]
    [InlineData("</z><a>kept</a>", "a>0>_text", "kept")]
    public void TheReaderIsForgiving(string xml, string path, object? expected) =>
        Assert.Equal(expected, new XMLParser().Parse(xml).GetObject(path));

    [Fact]
    public void NoTextMakesTheReaderThrow()
    {
        string[] pieces = ["<", ">", "/", " ", "=", "'", "a", "_text", "<!", "<?", "-->", "<![CDATA["];
        // Sample fails on any exception, so the load needs no assertion.
        Gen.Int[0, pieces.Length - 1].Select(i => pieces[i]).Array[1, 24]
            .Sample(text => new StringDataTable().LoadXML(string.Concat(text), LanguageCode.en), iter: 5000);
    }

    [Fact]
    public void AChangeOfLanguageReloadsTheTableAndRefreshesTheTexts()
    {
        using var host = new Headless();
        var strings = XMLStringManager.Instance;
        var label = Scenes.Root.Heading("Template", 20, 0, 0, 100);
        label.Node.Add(new LocalizingText { StringKey = "GREETING" });
        host.Step();
        Assert.Equal(("Yes", "", "Template"), (strings.GetString("YES"), strings.GetString("MISSING"), label.Value));

        // The value holds a backslash and an n, not a line break, and has spaces around it. The
        // label must show it trimmed and with a real break, while [NAME] stays until LangParams
        // fills it.
        ServerDataTable.Instance.LoadLangTable([new() { lang_key = "GREETING", lang_value = " Hallo\\n[NAME] " }]);
        strings.LoadData(LanguageCode.de);
        host.Run(0.1f);
        Assert.Equal(("Ja", "Hallo\n[NAME]"), (strings.GetString("YES"), label.Value));
        Assert.Equal("Hallo\nAda", ServerDataTable.Instance.GetLangValueParam("GREETING", new LangParams(name: "Ada")));

        strings.LoadData(LanguageCode.kr);
        Assert.Null(strings.GetString("YES"));
    }
}
