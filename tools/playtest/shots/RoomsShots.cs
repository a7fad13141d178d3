/*
 * Photographs the rooms deck empty, busy on every floor, and cabin by cabin as guests sleep and
 * leave a mess. The busy shots rely on LoadBought, which writes the progress into the preferences
 * and loads the floor a second time so that it starts from them.
 */
using Linervale.Content;
using Linervale.Game;

namespace Linervale.Playtest;

/// <summary>The rooms deck as a new player finds it, and at work on each floor.</summary>
internal static class RoomsShots
{
    [Shot("rooms-new")]
    public static void New(Studio studio)
    {
        studio.Load(DeckPlan.All[0].BuildIndex);
        studio.Seconds(11);
        studio.Save("lobby");
        studio.Look(new(0, 0, 23));
        studio.Save("cabins");
    }

    [Shot("rooms-busy")]
    public static void Busy(Studio studio)
    {
        foreach (var plan in DeckPlan.All)
        {
            LoadBought(studio, plan);
            var deck = Scene.Require<RoomsArea>();
            deck.instatiate_VIP();
            studio.Seconds(75);
            // Each view is a name and a z position along the deck, and the floor number in the
            // file name keeps the floors apart.
            foreach (var (name, z) in new[] { ("lobby", 8), ("cabins", 22), ("fore", 35) })
            {
                studio.Look(new(0, 0, z), distance: 25);
                studio.Save($"{plan.Number}-{name}");
            }
        }
    }

    [Shot("rooms-cabins")]
    public static void Cabins(Studio studio)
    {
        LoadBought(studio, DeckPlan.All[0]);
        var cabins = Scene.Require<RoomsArea>().roomParents;
        // LoadBought deals the levels out in turn, so as many cabins as there are levels show each
        // level once, provided the list runs in room order. File names carry only the level, so a
        // repeated level would overwrite a picture.
        foreach (var cabin in cabins.Take(GameManager.TopLevel))
        {
            studio.Look(cabin.Node.Position, distance: 12);
            // An empty cabin has no guest, which compares as not true and keeps the wait going.
            // Sleep is awaited first because the dirty sign comes after the stay.
            studio.Until(() => cabin.ai_in_room?.Sleeping_Effect.IsPlaying == true, within: 200);
            studio.Seconds(1.5f);
            studio.Save($"{cabin.level}-asleep");
            studio.Until(() => cabin.CleanSign.Active);
            studio.Seconds(0.5f);
            studio.Save($"{cabin.level}-dirty");
        }
    }

    /// <summary>Loads a floor with its whole rooms deck bought, the cabins at all three levels, and a receptionist at the desk.</summary>
    private static void LoadBought(Studio studio, DeckPlan plan)
    {
        Preferences.SetInt("Tutorial_State", 13);
        RoomsArea.isVIP_tutorialCompleted = 1;
        // The first load only serves to find the mats and cabins whose keys are written below.
        studio.Load(plan.BuildIndex);
        var deck = Scene.Require<RoomsArea>();
        foreach (var mat in deck.Node.AllInChildren<UnlockMat>(includeOff: true))
            Preferences.SetInt(mat.PREF_KEY, 1);
        // Levels cycle with the room number: with three levels, rooms 1, 2, 3 and 4 get 1, 2, 3
        // and 1.
        foreach (var cabin in deck.roomParents)
            GameManager.setRoomLevel(cabin.roomNum, ((cabin.roomNum - 1) % GameManager.TopLevel) + 1);
        // One increment above the starting speed is what marks this helper as bought.
        GameManager.setHelperSpeed(deck.roomHelpers[0].SpeedKey, Utils.helperStartSpeed + Utils.helperSpeedIncrement);
        studio.Load(plan.BuildIndex);
        studio.Seconds(1);
    }
}
