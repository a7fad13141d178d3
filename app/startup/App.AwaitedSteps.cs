/*
 * Holds the start-up steps that may span several frames: static tables, ads, remote configuration,
 * notifications and Firebase. Co_StartUp runs each as a routine of its own and goes on once it has
 * ended. A step that waits gives its service a callback that sets a flag, then yields until the
 * flag is seen. The tables and the ads wait without a time limit; remote configuration and
 * Firebase stop waiting when their limits run out.
 */
using Velmora.Ads;
using Velmora.Core.ABTestHelper;
using Velmora.Sdk;
using Velmora.Statics;
using Velmora.Util;

namespace Velmora.Core;

// The start-up steps that are routines: the sequence waits until each has ended.
public sealed partial class App
{
    private const float RemoteConfigTimeLimit = 5;
    private const float FirebaseTimeLimit = 15;

    /// <summary>Found by name: each project brings its own parser, and one without tables has none.</summary>
    private const string ParserTypeName = "Velmora.Statics.Parser";

    private static Steps Co_InitStatics()
    {
        LogStep("Proc Statics. Begin");
        if (Type.GetType(ParserTypeName) is not { } parserType)
        {
            _logPrinter.Error("Start", $"Proc Statics. Fail. {ParserTypeName} is null");
            yield break;
        }

        var waiter = new CoroutineWaiter();
        Helper.Init((IParser)Activator.CreateInstance(parserType)!);
        // Signals on failure too, so the start-up goes on without tables, and only success marks
        // the database as initialized. A callback made inside Load is not lost, because the waiter
        // keeps the signal until Wait uses it up.
        Helper.Load(success =>
        {
            waiter.Signal();
            if (success)
                DataBase.SetInitialized();
        });
        yield return Wait.For(waiter.Wait());
        LogStep("Proc Statics. End");
    }

    private static Steps Co_InitAdManager()
    {
        LogStep("Proc AdManager. Begin");
        var waiter = new CoroutineWaiter();
        AdManager.Init(waiter.Signal);
        yield return Wait.For(waiter.Wait());
        LogStep("Proc AdManager. End");
    }

    /// <summary>The service's start and its answer share one time limit. An answer that comes later still counts.</summary>
    private static Steps Co_UpdateRemoteConfigWithByteBrew()
    {
        const string step = "Proc Update RemoteConfig. With ByteBrew.";
        LogStep($"{step} Begin");
        ByteBrewABTestHelper.Init();
        var deadline = Time.Elapsed + RemoteConfigTimeLimit;
        yield return Wait.For(CoroutineUtil.WaitForSecondsOrUntil(RemoteConfigTimeLimit, () => ByteBrewABTestHelper.IsInited));
        if (!ByteBrewABTestHelper.IsInited)
        {
            _logPrinter.Log(nameof(Co_UpdateRemoteConfigWithByteBrew), "STOP. Timeout");
            yield break;
        }

        LogStep($"{step} Call ByteBrewABTestHelper.UpdateRemoveConfig");
        var isAnswered = false;
        ByteBrewABTestHelper.UpdateRemoveConfig(isChanged =>
        {
            isAnswered = true;
            LogStep($"{step} Callback ByteBrewABTestHelper.UpdateRemoveConfig. isChanged: {isChanged}");
            if (isChanged)
                OnChangedRemoteConfig?.Invoke();
        });
        // Waits only for what the first wait left over: a service ready after 2 of the 5 seconds
        // leaves 3 for the answer.
        yield return Wait.For(CoroutineUtil.WaitForSecondsOrUntil(deadline - Time.Elapsed, () => isAnswered));
        if (!isAnswered)
            LogStep($"{step} Stop. Timeout");
        LogStep($"{step} End");
    }

    private static Steps Co_InitMobileNotification()
    {
        LogStep("Proc MobileNotification. Not USE");
        yield break;
    }

    private static Steps InitFirebase()
    {
        var isAnswered = false;
        Sdks.Firebase.CheckAndFixDependencies(status =>
        {
            if (status is DependencyStatus.Available)
                IsInitedFirebase = true;
            else
                Log.Error($"Could not resolve all Firebase dependencies {status}");
            // Written last and as a volatile write, since the callback may run on another thread:
            // a routine that sees the answer also sees IsInitedFirebase.
            Volatile.Write(ref isAnswered, true);
        });
        // Past the limit the start-up goes on, and a later answer can still set IsInitedFirebase.
        yield return Wait.For(CoroutineUtil.WaitForSecondsOrUntil(FirebaseTimeLimit, () => Volatile.Read(ref isAnswered)));
        if (Volatile.Read(ref isAnswered))
            yield return Wait.Frame;
    }
}
