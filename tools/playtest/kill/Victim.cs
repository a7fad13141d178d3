using System.Text.Json;
using Linervale.Game;

namespace Linervale.Playtest;

public enum KillMoment { Purchase, Anytime, StartUp }

/// <summary>One frame of a game that is about to be killed.</summary>
public sealed record Heartbeat(Progress Progress, bool IsPaying, bool IsUpgrading);

/// <summary>
/// The game that gets killed. It prints the <see cref="Ledger"/> that it was launched with, hurries to its moment with the autoplayer,
/// and from there plays in real time and prints a <see cref="Heartbeat"/> for every frame.
/// </summary>
public sealed class Victim(Session session, KillMoment moment, int seed)
{
    private const float LongestHurry = 600;
    private const float LongestAnytime = 40;

    /// <summary>Ends a victim whose killer has gone.</summary>
    private const int MostHeartbeats = 60 * Time.FramesPerSecond;

    private readonly float _anytime = new Random(seed).NextSingle() * LongestAnytime;
    private List<PurchaseMat> _mats = [];
    private int _heartbeats;

    private bool IsMomentHere => moment switch
    {
        KillMoment.StartUp => true,
        KillMoment.Anytime => _mats.Count > 0 && Time.Now > _anytime,
        _ => _mats.Exists(mat => mat.time > 0 && mat.Price_Prefs <= GameManager.getCoins(GameManager.SHIP_INDEX)) || Time.Now > LongestHurry,
    };

    public void PlayUntilKilled()
    {
        Scene.Loaded += OpenBooks;
        Scene.Load(0);
        var player = new Autoplayer(new Hand(RunFrame), new(PlayGoal.End, seed, PlayStyle.Sensible, FirstArea.Either, IsTalkative: false));
        while (_heartbeats < MostHeartbeats)
            player.Act();
    }

    private static void Print<T>(T record) => Console.WriteLine($"{typeof(T).Name} {JsonSerializer.Serialize(record)}");

    private void OpenBooks()
    {
        if (_mats.Count == 0 && FloorFacts.Loaded is not null)
            Print(Ledger.OfLoadedFloor());
        _mats = Scene.FindAll<PurchaseMat>(includeOff: true);
    }

    private void RunFrame()
    {
        session.Frames();
        if (_heartbeats == 0 && !IsMomentHere)
            return;

        _heartbeats++;
        var isUpgrading = _mats.Exists(mat => mat is UpgradeMat { time: > 0 } or UpgradeMat { showingUpgrade: true });
        Print(new Heartbeat(Progress.Now, GameManager.isCashFlowing, isUpgrading));
        Thread.Sleep(TimeSpan.FromSeconds(Time.FrameLength));
    }
}
