/*
 * Checks how the app picks its language and how labels follow a change. Launch starts the app with
 * a given device locale and returns the language it settled on. The other tests install the
 * content themselves and switch the language through FontManager or App, then look at fonts, texts
 * and listeners.
 */
using Linervale.Content;
using Velmora.Core;
using Velmora.Localize;
using Velmora.Statics;

namespace Linervale.Tests;

public sealed class LanguageTests
{
    [Theory]
    [InlineData("de_DE.UTF-8", "fr_FR", SystemLanguage.German)]
    [InlineData("sv_SE", "zh_TW.UTF-8", SystemLanguage.ChineseTraditional)]
    [InlineData("en_GB", "C", SystemLanguage.English)]
    public void The_device_decides_until_a_language_has_been_picked(string firstLaunch, string secondLaunch, SystemLanguage expected)
    {
        using var folder = new TempFolder();
        // Both launches share a folder, so what the first stores is there for the second. German
        // is kept against a French device; Swedish, which is not supported, is not kept, so the
        // second device decides.
        Fresh.Run(game => Launch(game, firstLaunch), folder.Path);
        Fresh.Run(game => Assert.Equal(expected, Launch(game, secondLaunch)), folder.Path);
    }

    [Fact]
    public void A_change_refonts_the_labels_and_refills_them_from_their_latest_keys() => Fresh.Run(game =>
    {
        FrameworkContent.Install();
        DataBase.Parse<Locale>("""[{"key":""}, {"key":"old","en":"Old","ja":"古"}, {"key":"rooms","en":"{0} rooms","ja":"{0}室"}]""");
        var root = Scene.Add(new Node("Root"));
        var label = root.AddLabel("", Lettering.Outlined(30), default).FollowLanguage();
        var gone = root.AddLabel("", Lettering.Plain(30), default).FollowLanguage();
        root.Add(new LocaleInfo { _tmp = gone, _localeKey = "old" });
        label.Localize("old");
        // The later key replaces the earlier one, and its argument is remembered: the change to
        // Japanese fills in the 3 again.
        label.Localize("rooms", 3);
        game.Frames();
        Assert.Equal(("3 rooms", "Old", null), (label.Text, gone.Text, label.Font));

        gone.Node.Destroy();
        game.Frames();
        var changes = 0;
        FontManager.Instance.RegisteListener(() => changes++);
        FontManager.Instance.ChangeLanguage(SystemLanguage.Japanese);
        FontManager.Instance.ChangeLanguage(SystemLanguage.Swedish);
        // The listener hears one change, not two: Swedish is refused with an error and Japanese
        // stays in place.
        Assert.Equal(("3室", "Noto Sans CJK JP", Lettering.Outline, 1), (label.Text, label.Font?.Family, label.Material, changes));
        // A destroyed label is no longer followed, so it keeps its old text and gets no font.
        Assert.Equal(("Old", null), (gone.Text, gone.Font));
        game.ExpectError("지원하지 않는 언어 입니다. Swedish");
    });

    [Fact]
    public void A_language_without_font_data_falls_back_to_English() => Fresh.Run(game =>
    {
        FrameworkContent.Install();
        App.Language = SystemLanguage.Swedish;
        Assert.Equal((SystemLanguage.English, "Quicksand"), (FontManager.Instance.CurrentLanguage, FontManager.Instance.CurrentFontAsset?.Family));
        game.ExpectError("영어를 사용하도록 합니다. 언어: Swedish");
    });

    private static SystemLanguage Launch(TestGame game, string locale)
    {
        // The running loop is stopped before one with the new locale starts; the rest of the host,
        // its data folder included, is carried over.
        FrameLoop.Stop();
        FrameLoop.Start(Application.Host with { Language = Desktop.DeviceLanguage.Of(locale) });
        GameContent.Install();
        Scene.Load(0);
        game.Frames(3);
        return App.Language;
    }
}
