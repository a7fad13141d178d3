using Linervale.Game;

namespace Linervale.Content;

/// <summary>One of the deck's two housekeepers, who waits in the corridor beside the mat that hires and then upgrades her.</summary>
internal sealed class Housekeeper
{
    private readonly Post<RoomHelper> _post;
    private readonly HelperType _kind;
    private readonly Look _uniform;
    private readonly Vector3 _matAt;

    public Housekeeper(RoomsArea deck, int index, Vector3 matAt)
    {
        _matAt = matAt;
        (_kind, _uniform) = index == 0 ? (HelperType.Room_Helper_1, Uniforms.Housekeeper) : (HelperType.Room_Helper_2, Uniforms.SecondHousekeeper);
        var home = new Vector3(3.2f * Math.Sign(matAt.X), 0, matAt.Z + 1);
        _post = deck.Node.AddStaff($"Housekeeper {index + 1}", _uniform, home, agent => new RoomHelper { Agent = agent, roomsArea = deck });
        deck.roomHelpers.Add(Worker);
    }

    public RoomHelper Worker => _post.Worker;

    /// <summary>Lays her mats and returns the one that hires her.</summary>
    /// <param name="receptionist">Who joins the crew with her first upgrade.</param>
    public Mat Hire(int price, Node? receptionist)
    {
        var name = _post.Group.Name;
        var upgrades = new Offer(_post.Group, $"{name} upgrade", "CLEANER", Icons.Upgrade, _matAt).UpgradesStaff(_post, _kind, receptionist);
        return new Offer(_post.Group, $"{name} hire", "CLEANER", Pictures.Of(_uniform), _matAt).Hires(_post, price, upgrades);
    }
}
