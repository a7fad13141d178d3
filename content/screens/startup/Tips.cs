/*
 * Turns the lines of each language into sprites, which StartUpScene passes to the Loader. The
 * lists differ in length, five lines in English and three in the others, so an index into one may
 * not fit another.
 */
namespace Linervale.Content;

/// <summary>The lines shown under the loading bar.</summary>
internal static class Tips
{
    /// <summary>
    /// StartUpScene sizes the tip picture by this too, so the lettering is not stretched.
    /// </summary>
    public static readonly Vector2 Size = new(680, 80);

    /// <summary>
    /// Each read letters the sprites anew, so keep the list instead of reading the property
    /// repeatedly.
    /// </summary>
    public static List<Sprite> English => Lettered(
        "Drag anywhere or use the arrow keys to walk.",
        "Every purchase earns a star.\nStars open new floors.",
        "Hired staff keep an area running.\nYou still collect the cash!",
        "Your ships earn while you are away.\nCollect it on the map.",
        "Carrying the wrong thing? Drop it in the bin.");

    public static List<Sprite> Korean => Lettered(
        "화면을 드래그하거나 방향키로 갑판을 걸어 보세요.",
        "구매할 때마다 별을 얻고, 별을 모으면 새 층이 열려요.",
        "직원을 고용하면 대신 일해 줘요. 돈은 직접 모으세요!");

    public static List<Sprite> Japanese => Lettered(
        "画面をドラッグするか、矢印キーでデッキを歩こう。",
        "購入するたびにスターを獲得。集めると新しいフロアが開くよ。",
        "スタッフを雇えば仕事はおまかせ。お金は自分で集めよう！");

    private static List<Sprite> Lettered(params string[] tips) =>
        [.. tips.Select(tip => new Sprite(new TextBlock(tip, Size, Lettering.Outlined(27) with { Wrap = true })))];
}
