/*
 * Checks the shared helpers one by one: number and text conversion, JSON and YAML, shuffling,
 * coroutine waits, log lines, prefab loading, asset caches, button groups and anchors. Tests that
 * touch global state such as the scene, the resources, the dice or the clock run inside Fresh.Run;
 * the rest call the helpers directly. Row is the sample object for the JSON round trip.
 */
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using Linervale.Content;
using Velmora.Core;
using Velmora.Util;
using static Velmora.Util.TransformExtensions;

namespace Linervale.Tests;

public sealed class HelperTests
{
    [Fact]
    public void Numbers_keep_to_their_edges()
    {
        // 5.5 and 4.5 are cut to whole numbers, not rounded, and a factor of 2 is held at 1.
        Assert.Equal((5, 4, 10), (MathUtil.Lerp(0, 10, 0.55f), MathUtil.Lerp(10, 0, 0.55), MathUtil.Lerp(0, 10, 2f)));
        // The flag counts the upper end in: 5 wraps to 1 within 0..3, but to 2 within 0..2. A
        // negative value wraps round from the top.
        Assert.Equal((2.0, 1, 2), (MathUtil.Repeat(-1, 3), MathUtil.Repeat(5, 3, true), MathUtil.Repeat(5, 3, false)));
        // Dividing by zero gives 0 and keeps the dividend as the remainder instead of throwing.
        Assert.Equal((0, -7), (MathUtil.DivRem(-7, 0, out var kept), kept));
        // The true quotient does not fit an int, and plain division would throw; here it stays at
        // int.MinValue.
        Assert.Equal((int.MinValue, 0), (MathUtil.DivRem(int.MinValue, -1, out var none), none));
        Assert.Equal((0u, 7u), (MathUtil.DivRem(7u, uint.MaxValue, out var unsigned), unsigned));
        // Rounds down rather than towards zero, so the remainder is not negative: -7 = 2 * -4 + 1.
        Assert.Equal((-4f, 1f), (MathUtil.DivRem(-7f, 2f, out var floored), floored));
        // A range of no width cannot be divided by, so the answer jumps: 0 below the point, 1 at
        // it.
        Assert.Equal((0f, 1f), (MathUtil.Calc_Percent_Between_A_and_B(10, 10, 9.9f), MathUtil.Calc_Percent_Between_A_and_B(10, 10, 10)));
    }

    [Fact]
    public void Texts_keep_to_their_edges()
    {
        // Spaces around a number are accepted, but a text that does not fit the type gives the
        // default: 4.2 is not cut to 4, and a decimal comma is not read.
        Assert.Equal((-7, 9, 9f), (" -7 ".IntValue(9), "4.2".IntValue(9), "1,5".FloatValue(9)));
        Assert.Equal([1, 0, 3], "1,null,x,3".ToIntList(','));
        Assert.Equal(["a", "", "b"], "a,,b".ToStringList(','));
        Assert.Equal(("UserDataId", "_A"), ("user_data_id".ConvertClassString(), "_a".ConvertClassString()));
        Assert.Equal((@"caf\u00e9", "ab"), ("café".UTF8(), "a1b22".ReplaceChar(letter => char.IsDigit(letter) ? null : letter)));
        // 30 February does not exist; a bad date gives MinValue, not an exception.
        Assert.Equal(DateTime.MinValue, "2030/02/30 10:00:00".ToDateTime());
    }

    [Fact]
    public void Wide_numbers_survive_the_JSON_round_trip()
    {
        var original = new Row { big = long.MaxValue, fine = Math.PI, day = DayOfWeek.Friday, flag = true, name = "deck" };
        var copy = new Row();
        // Goes through real JSON text; long.MaxValue would lose digits if it passed through a
        // double on the way.
        Assert.True(JsonNode.Parse(original.EncodeToJsonClass().ToJsonString())!.AsObject().DecodeTo(ref copy));
        Assert.Equal(original, copy);
    }

    [Fact]
    public void YAML_is_read_by_indentation()
    {
        // Holds three traps: a colon inside quotes, list items indented no deeper than their key,
        // and a list in brackets.
        const string text = "%YAML 1.1\n---\nship:\n  name: \"Aurora: II\"\n  decks:\n  - pool\n  - gym\nsizes: [1, 2]";
        Assert.True(SimpleYaml.TryParseYaml(text, out var root));
        Assert.Equal(("1.1", 2, "Aurora: II"), (root.YamlVersion, root.CountOfChild, root["ship"]!["name"]!.Value));
        Assert.Equal(["pool", "gym", "1", "2"], [.. root["ship"]!["decks"]!.Values, .. root["sizes"]!.Values]);
        Assert.False(SimpleYaml.TryParseYaml("no colon here", out _));
    }

    [Fact]
    public void A_seeded_shuffle_repeats_and_leaves_the_dice_alone() => Fresh.Run(_ =>
    {
        var (first, second, state) = (Enumerable.Range(0, 20).ToArray(), Enumerable.Range(0, 20).ToList(), Dice.State);
        first.Shuffle(seed: 5);
        // An array and a list shuffled with one seed must come out in the same order, without
        // moving the shared Dice.State on.
        second.Shuffle(seed: 5);
        Assert.Equal(first, second);
        Assert.NotEqual(first.Order(), first);
        Assert.Equal(state, Dice.State);
    });

    [Fact]
    public void Timed_waits_combine_with_their_conditions() => Fresh.Run(game =>
    {
        (Func<double, Func<bool>, Steps> Wait, bool Until, float TurnsAt, float EndsAt)[] cases =
        [
            (CoroutineUtil.WaitForSecondsOrUntil, true, 2, 2), (CoroutineUtil.WaitForSecondsOrUntil, true, 7, 5),
            (CoroutineUtil.WaitForSecondsAndUntil, true, 2, 5), (CoroutineUtil.WaitForSecondsRealtimeAndUntil, true, 7, 7),
            (CoroutineUtil.WaitForSecondsUnscaledOrWhile, false, 2, 2), (CoroutineUtil.WaitForSecondsAndWhile, false, 7, 7),
            (CoroutineUtil.WaitForSecondsOrUntil, true, 0, 0),
        ];
        var host = Scene.Add(new Node("Host")).Add(new Box());
        foreach (var (wait, until, turnsAt, endsAt) in cases)
        {
            var start = Time.Now;
            // Reads as (elapsed >= turnsAt) == until: an Until condition becomes true at turnsAt,
            // a While condition stops being true there. With a wait of 5 seconds, Or ends at the
            // earlier of the two and And at the later, so a turn at 7 gives 5 or 7.
            var routine = host.Run(wait(5, () => Time.Now - start >= turnsAt == until));
            game.Until(() => !routine.IsRunning);
            // A wait whose condition is met from the start must end with no time passed, so it
            // gets no tolerance.
            Assert.Equal(endsAt, Time.Now - start, endsAt == 0 ? 0 : 0.05f);
        }
    });

    [Fact]
    public void One_signal_releases_one_wait()
    {
        var waiter = new CoroutineWaiter();
        waiter.Signal();
        waiter.Signal();
        // MoveNext is false when the wait is over at once. Two signals count as one, so the second
        // wait has to hold.
        Assert.Equal((false, true), (waiter.Wait().MoveNext(), waiter.Wait().MoveNext()));
    }

    [Fact]
    public void Step_lines_have_their_form() => Fresh.Run(game =>
    {
        var printer = new LogClassPrinter("Ads.Banner", "ff8c00");
        var show = printer.GetFuncPrinter("Show");
        show.Stop();
        show.Callback("Init", "result: 1");
        printer.Enable = false;
        // Switching off the class printer also silences the function printers already taken from
        // it, errors included.
        show.Error("silenced");
        Assert.Equal(["[Velmora.Ads.Banner.Show] STOP", "[Velmora.Ads.Banner.Show] CALLBACK | Init | result: 1"], game.Lines);
    });

    [Fact]
    public void Templates_are_found_by_key_and_placed_afresh() => Fresh.Run(game =>
    {
        Resources.RegisterTemplate("UI/Panel_3", () => new Node("Panel") { LocalPosition = new(5), LocalScale = new(2) }.Add(new Box()).Node);
        PrefabLoader.Instance.AddResourcePathes([typeof(Box), typeof(Label)], ["UI/Panel_{0}", "UI/Panel_{0}"]);
        var panel = ObjectUtil.LoadAndInstantiate<Box>(3, null)!.Node;
        // The template's own position of 5 and scale of 2 are reset when it is placed.
        Assert.Equal((Vector3.Zero, Vector3.One, true), (panel.LocalPosition, panel.LocalScale, panel.IsOn));

        game.ExpectError("프리팹 로드에 실패했습니다. type: Label,  path: UI/Panel_3");
        Assert.Null(ObjectUtil.LoadAndInstantiate<Label>(3, null));
        Assert.Null(ObjectUtil.LoadAndInstantiate<Box>("nowhere", null));
    });

    [Fact]
    public void A_removed_asset_is_unloaded_and_made_anew() => Fresh.Run(_ =>
    {
        Resources.Register("Icons/Coin", () => new Texture(1, 1));
        var cache = new CachedAsset<Texture>("Icons");
        var first = cache.Get("Coin");
        Assert.Equal((true, false), (cache.IsCached("Coin"), cache.IsCached("Icons/Coin")));
        Assert.Equal((true, false), (cache.Remove("Coin"), cache.Remove("Coin")));
        Assert.NotSame(first, cache.Get("Coin"));
    });

    [Fact]
    public void Clearing_a_cache_frees_only_what_nobody_holds() => Fresh.Run(_ =>
    {
        var made = new List<string>();
        foreach (var path in new[] { "Held", "Dropped" })
        {
            Resources.Register(path, () =>
            {
                made.Add(path);
                return new Texture(1, 1);
            });
        }

        var held = Resources.Load<Texture>("Held");
        Touch("Dropped");
        new CachedAsset<Texture>().Clear();
        GC.Collect();
        Assert.Same(held, Resources.Load<Texture>("Held"));
        Touch("Dropped");
        Assert.Equal(["Held", "Dropped", "Dropped"], made);

        // Loads in a method of its own that is never inlined, so that no reference to the texture
        // lingers in the test's frame and keeps the collector from taking it.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static void Touch(string path) => Resources.Load<Texture>(path);
    });

    [Fact]
    public void Caches_serve_the_component_of_a_template() => Fresh.Run(game =>
    {
        Resources.RegisterTemplate("Panel", () => new Node("Panel").Add(new Box()).Node);
        var cache = new CachedAsset<Box>();
        var box = Assert.IsType<Box>(cache.Get("Panel"));
        Assert.True(cache.Remove("Panel"));
        // Remove drops the cache's entry but not the template's Box, so the pool still hands out
        // the same one.
        Assert.Same(box, SimpleResourcePool<Box>.GetResource("Panel"));

        game.ExpectError("[SimpleResourcePool<Label>.GetResource]");
        Assert.Null(SimpleResourcePool<Label>.GetResource("Panel"));
    });

    [Fact]
    public void A_group_locks_its_buttons_without_changing_their_own_switches() => Fresh.Run(game =>
    {
        game.Load(root => root.Add(new UiEvents()));
        var screen = Scene.Add(new Node("Screen")).Add(new Canvas()).Node;
        var group = screen.Add(new CanvasGroup());
        var usable = screen.AddBox("Usable", Pin.Left(200, 80)).Add(new Button());
        var greyed = screen.AddBox("Greyed", Pin.Right(200, 80)).Add(new Button { Interactable = false });
        game.Frames();

        group.Show(interactable: false);
        Assert.False(UiEvents.Reaches(usable));
        group.Show();
        // The greyed button stays out of reach through its own Interactable, which the group has
        // not overwritten.
        Assert.Equal((true, false), (UiEvents.Reaches(usable), UiEvents.Reaches(greyed)));
    });

    /// <summary>
    /// Values run left, bottom, right, top, with 0 at the left and bottom edges; along a stretched
    /// axis the anchors sit at 0 and 1.
    /// </summary>
    [Theory]
    [InlineData(AnchorType.RightTop, 1, 1, 1, 1)]
    [InlineData(AnchorType.CenterBottom, 0.5f, 0, 0.5f, 0)]
    [InlineData(AnchorType.LeftStretch, 0, 0, 0, 1)]
    [InlineData(AnchorType.MiddleStretch, 0, 0.5f, 1, 0.5f)]
    [InlineData(AnchorType.FullStretch, 0, 0, 1, 1)]
    public void Anchor_presets_go_by_their_names(AnchorType type, float left, float bottom, float right, float top) => Fresh.Run(_ =>
    {
        var box = new Node("Box").Add(new Box());
        box.SetAnchor(type);
        Assert.Equal((new Vector2(left, bottom), new Vector2(right, top)), (box.AnchorMin, box.AnchorMax));
    });

    /// <summary>
    /// A record, so that Assert.Equal compares the two rows field by field and not by reference.
    /// </summary>
    private sealed record Row
    {
        public long big;
        public double fine;
        public DayOfWeek day;
        public bool flag;
        public string name = "";
    }
}
