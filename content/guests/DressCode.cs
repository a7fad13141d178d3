using Linervale.Game;

namespace Linervale.Content;

/// <summary>Dresses a new guest for the water or for sport, when that is what it has come for.</summary>
internal sealed class DressCode(Ai_Controller guest, Person person) : Component
{
    protected override void OnStart()
    {
        var looks = guest.shipArea switch
        {
            Area.Jacuzzi or Area.Pool or Area.PoolRestaurant => GuestLooks.Swimwear,
            Area.Gym or Area.Yoga => GuestLooks.Sportswear,
            _ => null,
        };
        if (looks is not null)
            person.Wear(looks[Dice.Range(0, looks.Count)]);
    }
}
