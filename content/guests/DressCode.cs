using Linervale.Game;

namespace Linervale.Content;

/// <summary>Dresses a guest for what it has come for: the water, sport or a day out.</summary>
internal sealed class DressCode(Ai_Controller guest, Person person, Look own) : Component
{
    private static readonly Look[] Bathers = [.. GuestLooks.Swimwear, .. GuestLooks.Holiday.Select(look => look.Bathing)];

    protected override void OnStart()
    {
        var looks = guest.shipArea switch
        {
            Area.Jacuzzi or Area.Pool or Area.PoolRestaurant => Bathers,
            Area.Gym or Area.Yoga => GuestLooks.Sportswear,
            Area.Rooms => null,

            // Guests who come to an area one at a time are all copies of the first template.
            _ => GuestLooks.Holiday,
        };
        if (looks is not null)
            person.Wear(looks[Dice.Range(0, looks.Count)]);
        Enabled = guest.shipArea == Area.Rooms;
    }

    // A guest who goes on to the jacuzzi changes before leaving the cabin.
    protected override void OnFrame()
    {
        if (guest.shipArea != Area.Jacuzzi)
            return;

        person.Wear(own.Bathing);
        Enabled = false;
    }
}
