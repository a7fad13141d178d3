/*
 * Checks that currency counters end on the right amount while coins fly, through overlapping
 * gains, missing effectors and interrupted bursts, and that CurrencyEffector makes, reuses and
 * frees its coins properly. Counter and HugeCounter fill in the abstract parts of the HUD base
 * classes, and Counter records what it is given, so a test can compare the whole sequence. A gain
 * comes in through Announce, which calls the callback registered by the base class, or directly
 * through Refresh.
 */
using Linervale.Content;
using Velmora.UI;

namespace Linervale.Tests;

public sealed class CurrencyTests
{
    /// <summary>
    /// Coins grow more slowly than the gain: 3 brings 2 coins and 100 brings 30. The large start
    /// has more digits than a float can hold, so rounding would show in the final text.
    /// </summary>
    [Theory]
    [InlineData(100, 1, 1)]
    [InlineData(100, 3, 2)]
    [InlineData(100_000_000_001, 100, 30)]
    public void A_gain_is_counted_up_as_its_coins_land(long start, long gain, int coins) => Fresh.Run(game =>
    {
        var counter = AddCounter(start, AddEffector());
        // Gives the counter time to register its callback, which Announce needs.
        game.Frames();
        counter.Announce(start + gain);
        // Waits for a landed coin or a second shown amount, whichever comes first. Landed must not
        // be 0 then, so the count may not run ahead of the coins.
        game.Until(() => counter.Landed > 0 || counter.Shown.Count > 1);
        Assert.NotEqual(0, counter.Landed);
        game.Seconds(1);
        Assert.Equal((coins, $"{start + gain}"), (counter.Landed, counter._valueTMP!.Text));
        // Equal to its sorted self, so the amount never stepped back on the way up.
        Assert.Equal(counter.Shown.Order(), counter.Shown);
        Assert.InRange(counter.Haptics, 1, 5);
    });

    [Fact]
    public void Overlapping_gains_and_a_drop_end_on_the_last_amount_and_only_the_newest_counter_animates() => Fresh.Run(game =>
    {
        var (older, newer) = (AddCounter(100, AddEffector()), AddCounter(100, AddEffector()));
        foreach (var amount in (long[])[150, 180, 170])
        {
            game.Frames();
            older.Announce(amount);
            newer.Announce(amount);
        }

        // The older counter jumps straight to each amount, although it has an effector of its own.
        Assert.Equal([100, 150, 180, 170], older.Shown);
        // Gains of 50 and 30 are still in the air, so the newer counter shows the amount less what
        // is to come: 150 - 50 = 100, 180 - 80 = 100, then 170 - 80 = 90. The unchanged 100 is not
        // shown again.
        Assert.Equal([100, 90], newer.Shown);
        game.Seconds(2);
        Assert.Equal(170, newer.Shown[^1]);
        // An amount below zero is displayed as 0.
        newer.Refresh(-5, useSkipAnim: false);
        Assert.Equal("0", newer._valueTMP!.Text);
    });

    [Fact]
    public void A_gain_is_counted_even_when_no_coin_can_fly() => Fresh.Run(game =>
    {
        // Four ways to have no coins: no particle origin, a switched-off effector, no effector,
        // and a coin count of zero. The first three must show the gain within 0.3 seconds; the
        // last is given 2.
        var (bare, hidden) = (AddEffector(), AddEffector());
        (bare._particleOrigin, hidden.Node.Active) = (null, false);
        var coinless = AddCounter(0, AddEffector());
        (coinless._minFxMaxCountPerObtain, coinless._fxCountPerValue) = (0, 0);
        foreach (var counter in (Counter[])[AddCounter(0, bare), AddCounter(0, hidden), AddCounter(0, null), coinless])
        {
            counter.Refresh(40, useSkipAnim: false);
            game.Seconds(counter == coinless ? 2 : 0.3f);
            Assert.Equal(40, counter.Shown[^1]);
        }
    });

    [Fact]
    public void A_gain_is_counted_when_its_effector_goes_off_in_mid_burst() => Fresh.Run(game =>
    {
        var counter = AddCounter(0, AddEffector());
        counter.Refresh(40, useSkipAnim: false);
        // Lets the burst get under way first, so that the counter is already waiting for coins
        // when they are taken from it.
        game.Frames(3);
        counter._fx!.Node.Active = false;
        game.Seconds(0.4f);
        Assert.Equal(40, counter.Shown[^1]);
    });

    [Fact]
    public void A_gain_is_counted_when_another_counter_stops_the_burst_it_waits_for() => Fresh.Run(game =>
    {
        var fx = AddEffector();
        var (older, newer) = (AddCounter(100, fx), AddCounter(100, fx));
        game.Frames();
        // The gain is announced to the newer counter alone, yet the older one on the same effector
        // has to arrive at 150 too.
        newer.Announce(150);
        game.Seconds(0.5f);
        Assert.Equal((150, 150), (older.Shown[^1], newer.Shown[^1]));
    });

    [Fact]
    public void A_huge_gain_passes_through_its_middle() => Fresh.Run(game =>
    {
        var counter = Scene.Add(new("Counter")).Add(new HugeCounter { _valueTMP = new() });
        // This is far beyond a long, and a trip through double would spoil its digits. After six
        // frames about two fifths must be shown, and the end must be exact to the last zero.
        var huge = BigInteger.Pow(10, 60);
        counter.Refresh(huge, useSkipAnim: false);
        game.Frames(6);
        Assert.InRange(BigInteger.Parse(counter._valueTMP!.Text), huge * 39 / 100, huge * 41 / 100);
        game.Seconds(1);
        Assert.Equal($"1{new string('0', 60)}", counter._valueTMP.Text);
    });

    [Fact]
    public void A_burst_flies_to_its_goal_reports_once_and_finishes_with_its_last_coin() => Fresh.Run(game =>
    {
        var fx = AddEffector();
        // Init has to come first, as it fills the list from which the second coin is picked before
        // anything is played.
        fx.Init();
        var (diary, coin, lastSeen) = (new List<string>(), fx._particleList[1]!, Vector2.Zero);
        fx.OnAbsorbParticle += () => diary.Add("landed");
        fx.Play(2, (first, last) => diary.Add($"{first:0.0} {last:0.0}"), () => diary.Add("finished"));
        // Keeps the position from the last frame in which the coin was in use, to compare it with
        // the goal below.
        for (; coin.IsUsed; game.Frames())
            lastSeen = coin._rectTransform!.ScreenPosition;
        game.Until(() => diary.Count(line => line == "landed") == 2);
        Assert.Equal(["0.3 0.7", "landed", "landed", "finished"], diary);
        Assert.InRange(Vector2.Distance(lastSeen, fx._absorb_CenterPoint!.ScreenRect.Center), 0, 80);
    });

    [Fact]
    public void Coins_are_made_in_blocks_up_to_a_limit_and_freed_when_the_effector_goes_off() => Fresh.Run(game =>
    {
        var fx = AddEffector();
        fx.Init();
        var reports = new List<float>();
        // No frame passes between the bursts, so the coins in flight add up: 100, then 107 from a
        // list grown to 150, then 300 at the limit, where one more burst gets nothing.
        foreach (var (count, made, flying) in new[] { (100, 100, 100), (7, 150, 107), (999, 300, 300), (1, 300, 300) })
        {
            fx.Play(count, (_, last) => reports.Add(last));
            Assert.Equal((made, flying), (fx._particleList.Count, fx._particleList.Count(coin => coin!.IsUsed)));
        }

        // Switching off frees the coins in flight, and switching on again must not revive them. Of
        // the four bursts a single report comes through, with the value 0.
        fx.Node.Active = false;
        fx.Node.Active = true;
        game.Seconds(2);
        Assert.Equal([0], reports);
        Assert.DoesNotContain(fx._particleList, coin => coin!.IsUsed);
    });

    private static Counter AddCounter(long stored, CurrencyEffector? fx) =>
        Scene.Add(new("Counter")).Add(new Counter(stored) { _valueTMP = new(), _fx = fx });

    /// <summary>
    /// The particle origin makes a new coin node whenever it is asked, and the coins spread around
    /// one box and fly to another in the top right corner.
    /// </summary>
    private static CurrencyEffector AddEffector()
    {
        var screen = Blank.Screen();
        return screen.AddBox("Burst", Pin.Left(300, 300)).Add(new CurrencyEffector
        {
            _particleOrigin = new(() => AsCoin(new("Coin"))),
            _spread_CenterPoint = screen.AddBox("From", Pin.Square(10)).Require<Box>(),
            _absorb_CenterPoint = screen.AddBox("To", Pin.TopRight(60, 60)).Require<Box>(),
        });

        static Node AsCoin(Node node) => node.Add(new CurrencyParticle { _rectTransform = node.Add(new Box()) }).Node;
    }

    private sealed class Counter(long stored) : CurrencyHUDBase_Long
    {
        private Action<long>? _listener;

        /// <summary>
        /// The stored amount is its first entry, so a second one means that the display has
        /// changed.
        /// </summary>
        public List<long> Shown { get; } = [];

        public int Landed { get; private set; }

        public int Haptics { get; private set; }

        /// <summary>
        /// Throws while _listener is null, as it is until the base class has called RegistEvent.
        /// </summary>
        public void Announce(long amount) => _listener!(amount);

        protected override long GetCurrencyValue_FromUserData() => stored;

        protected override void RegistEvent(Action<long> callback) => _listener += callback;

        protected override void UnregistEvent(Action<long> callback) => _listener -= callback;

        protected override void _ApplyValue_ForUI(long shown) => Shown.Add(shown);

        protected override void _OnAbsorbParticle() => Landed++;

        protected override void PlayHaptic() => Haptics++;

        protected override void _OnBegin() { }

        protected override void _OnRelease() { }
    }

    /// <summary>
    /// Starts at zero and ignores the event callbacks, so the test changes it through Refresh.
    /// </summary>
    private sealed class HugeCounter : CurrencyHUDBase_BigInt
    {
        protected override BigInteger GetCurrencyValue_FromUserData() => 0;

        protected override void RegistEvent(Action<BigInteger> callback) { }

        protected override void UnregistEvent(Action<BigInteger> callback) { }

        protected override void _ApplyValue_ForUI(BigInteger shown) { }

        protected override void _OnAbsorbParticle() { }

        protected override void PlayHaptic() { }

        protected override void _OnBegin() { }

        protected override void _OnRelease() { }
    }
}
