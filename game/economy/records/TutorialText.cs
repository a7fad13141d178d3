/*
 * Utils.tutorialText has an entry for each of these keys, so a new key needs a text there too, or
 * looking it up by index throws KeyNotFoundException.
 */
namespace Linervale.Game;

/// <summary>The keys of the hint texts in <see cref="Utils.tutorialText"/>.</summary>
public enum TutorialText
{
    GiveKeys,
    CleanRoom,
    CollectTowel,
    FillTowel,
    UnlockSunBed,
    UnlockRoom,
    CollectSuncream,
    GiveSuncream,
    CollectSwimTube,
    FillSwimTubes,
    CollectDrink,
    GiveSeaFood,
    CollectMusicDisk,
    FillMusicDisks,
    FillVendingMachine,
    CollectCoffee,
    CollectHairDryer,
    GiveHairDryer,
    CollectChips,
    GiveChips,
    UnlockRestaurant,
    GiveMovieTickets,
    CollectFish,
    DropFish,
    CollectSeaFood,
}
