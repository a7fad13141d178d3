/*
 * Starts colour tweens and loops on materials, sprites and graphics, with the same set of
 * overloads for each. A call with isYoyo and seconds packs them into Params with Now; a call
 * without a start reads the target's present colour. Both kinds end in the overload that takes
 * start, end and Params, which builds the colour job and passes it to TweenManual or LoopManual.
 * The Token from there is returned unchanged.
 */
namespace Velmora.Util;

// Changes of colour. A curve that overshoots takes the channels with it.
public static partial class TweenUtil
{
    /// <summary>
    /// Present throws during the call if the target is null or a node or component no longer alive,
    /// so no job is built for it. In the job a channel going from 0.2 to 0.8 stands at 0.86 for a
    /// ratio of 1.1.
    /// </summary>
    public static Token TweenColor(Material to, Color start, Color end, Params args, Action<int>? doneCallback = null) =>
        TweenManual(new MaterialColorJob(Present(to), start, end), args, doneCallback);

    public static Token TweenColor(Material to, Color start, Color end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenColor(to, start, end, Now(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// The loop forms take no callback, unlike the tweens.
    /// </summary>
    public static Token LoopColor(Material to, Color start, Color end, Params args) =>
        LoopManual(new MaterialColorJob(Present(to), start, end), args);

    public static Token LoopColor(Material to, Color start, Color end, bool isYoyo, double secDuration) =>
        LoopColor(to, start, end, Now(isYoyo, secDuration));

    /// <summary>
    /// The start colour is read once, during this call. If something else recolours the material
    /// afterwards, the tween still works from the colour read here.
    /// </summary>
    public static Token TweenColor(Material to, Color end, Params args, Action<int>? doneCallback = null) =>
        TweenColor(to, Present(to).Color, end, args, doneCallback);

    public static Token TweenColor(Material to, Color end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenColor(to, end, Now(isYoyo, secDuration), doneCallback);

    /// <summary>
    /// The colour read here stays the start of the loop; it is not read again on later rounds.
    /// </summary>
    public static Token LoopColor(Material to, Color end, Params args) => LoopColor(to, Present(to).Color, end, args);

    public static Token LoopColor(Material to, Color end, bool isYoyo, double secDuration) => LoopColor(to, end, Now(isYoyo, secDuration));

    /// <summary>
    /// Sprites differ from materials only in the job, whose write goes to SpriteView.Color. A
    /// change to the material overloads usually belongs here and in the graphic ones too.
    /// </summary>
    public static Token TweenColor(SpriteView to, Color start, Color end, Params args, Action<int>? doneCallback = null) =>
        TweenManual(new SpriteColorJob(Present(to), start, end), args, doneCallback);

    public static Token TweenColor(SpriteView to, Color start, Color end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenColor(to, start, end, Now(isYoyo, secDuration), doneCallback);

    public static Token LoopColor(SpriteView to, Color start, Color end, Params args) =>
        LoopManual(new SpriteColorJob(Present(to), start, end), args);

    public static Token LoopColor(SpriteView to, Color start, Color end, bool isYoyo, double secDuration) =>
        LoopColor(to, start, end, Now(isYoyo, secDuration));

    /// <summary>
    /// Present guards the read of Color, so a missing sprite gives the same exception as the full
    /// overload instead of a null reference.
    /// </summary>
    public static Token TweenColor(SpriteView to, Color end, Params args, Action<int>? doneCallback = null) =>
        TweenColor(to, Present(to).Color, end, args, doneCallback);

    public static Token TweenColor(SpriteView to, Color end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenColor(to, end, Now(isYoyo, secDuration), doneCallback);

    public static Token LoopColor(SpriteView to, Color end, Params args) => LoopColor(to, Present(to).Color, end, args);

    public static Token LoopColor(SpriteView to, Color end, bool isYoyo, double secDuration) => LoopColor(to, end, Now(isYoyo, secDuration));

    /// <summary>
    /// Graphics have their own job because ColorJob needs a write function for the target's exact
    /// type.
    /// </summary>
    public static Token TweenColor(Graphic to, Color start, Color end, Params args, Action<int>? doneCallback = null) =>
        TweenManual(new GraphicColorJob(Present(to), start, end), args, doneCallback);

    public static Token TweenColor(Graphic to, Color start, Color end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenColor(to, start, end, Now(isYoyo, secDuration), doneCallback);

    public static Token LoopColor(Graphic to, Color start, Color end, Params args) => LoopManual(new GraphicColorJob(Present(to), start, end), args);

    public static Token LoopColor(Graphic to, Color start, Color end, bool isYoyo, double secDuration) =>
        LoopColor(to, start, end, Now(isYoyo, secDuration));

    public static Token TweenColor(Graphic to, Color end, Params args, Action<int>? doneCallback = null) =>
        TweenColor(to, Present(to).Color, end, args, doneCallback);

    public static Token TweenColor(Graphic to, Color end, bool isYoyo, double secDuration, Action<int>? doneCallback = null) =>
        TweenColor(to, end, Now(isYoyo, secDuration), doneCallback);

    public static Token LoopColor(Graphic to, Color end, Params args) => LoopColor(to, Present(to).Color, end, args);

    /// <summary>
    /// Passes through two overloads: Now builds the Params, then the next one reads the present
    /// colour as the start.
    /// </summary>
    public static Token LoopColor(Graphic to, Color end, bool isYoyo, double secDuration) => LoopColor(to, end, Now(isYoyo, secDuration));
}
