using Linervale.Game;

namespace Linervale.Content;

/// <summary>Pictures of things for bubbles, signs and mats. Each is painted once, when it is first drawn.</summary>
public static class Pictures
{
    private const float Flatness = 0.45f;

    private static readonly Dictionary<Model, Sprite> Sprites = [];

    public static Sprite Of(Pickable_Objects kind) => Of(Goods.Of(kind));

    /// <summary>A face, for the mat that hires its owner.</summary>
    public static Sprite Of(Look look) => Of(look.Bust, yaw: 12, pitch: 6);

    /// <summary>What a guest asks for.</summary>
    public static Sprite Of(Canvas_Images request) => request switch
    {
        Canvas_Images.Key => Of(Goods.Key, yaw: 10, pitch: 10),
        Canvas_Images.MovieTicket => Of(Goods.Ticket, yaw: 15, pitch: 15),
        Canvas_Images.Counter => Of(Goods.Till),
        Canvas_Images.SunCream => Of(Goods.SunsCream),
        Canvas_Images.Meat => Of(Goods.CookedMeat),
        Canvas_Images.Fish => Of(Goods.CookedFish),
        Canvas_Images.Lobster => Of(Goods.CookedLobster),
        _ => Of(Enum.Parse<Pickable_Objects>(request.ToString())),
    };

    /// <summary>A model that is kept in a static field. A flat one is seen from higher up, so that it fills the picture.</summary>
    public static Sprite Of(Model model)
    {
        var size = model.Mesh.Bounds.Max - model.Mesh.Bounds.Min;
        return size.Y < Flatness * size.X ? Of(model, yaw: 12, pitch: 56) : Of(model, yaw: 20, pitch: 24);
    }

    private static Sprite Of(Model model, float yaw, float pitch)
    {
        if (!Sprites.TryGetValue(model, out var sprite))
            Sprites[model] = sprite = new Sprite(Portrait.Of(model, yaw, pitch));
        return sprite;
    }
}
