/*
 * Lays out two test cards: a small ship that carries surfaces, props and a mat, and a dialog
 * filled with text in many scripts. Both build their scene inside the callback given to Load. The
 * surface card is saved near and far, while the text card saves nothing and so is pictured under
 * its shot name.
 */
using Linervale.Content;

namespace Linervale.Playtest;

/// <summary>Test cards for the renderer.</summary>
public static class RendererShots
{
    private const float SeaLevel = -3;

    [Shot("renderer-surfaces")]
    public static void Surfaces(Studio studio)
    {
        studio.Load(root =>
        {
            AddShip(root);
            // The floors lie 0.02 above the deck, because surfaces at the same height would
            // flicker through each other.
            AddFloor(root, Shading.Tiles, Palette.Mint, new(-8, 0.02f, 5));
            AddFloor(root, Shading.Carpet, Palette.Violet, new(0, 0.02f, 5));
            AddFloor(root, Shading.Tiles, Palette.Blue, new(8, 0.02f, 5));
            // Shares the 7 by 7 footprint of the blue tiles but sits about half a unit higher, so
            // the tiles are seen through the water.
            new Model().Quad(7, 7, Palette.Water).On(root, "Pool", new(8, 0.5f, 5), material: Waters.NewPoolWater());
            new Model().RoundedBox(15, 2.6f, 0.4f, Palette.White).At(-4, 0, 8.7f).RoundedBox(0.4f, 2.6f, 7, Palette.White).At(-11.6f, 0, 5)
                .Add(Props.Sofa(Palette.Coral)).At(0, 0, 6.5f).Turn(180).Add(Props.RoundTable(Palette.White)).At(-8, 0, 5)
                .Add(Props.Palm()).At(10, 0, -1).MirrorX().Add(Props.Parasol(Palette.Coral)).At(4, 0, -4)
                .Add(Props.SunBed(Palette.Orange)).At(6, 0, -5).Repeat(2, 2, 0, 0).Add(Props.Counter(Palette.Navy)).At(-7, 0, -4)
                .Ball(0.8f, Palette.Gold).At(0, 0.8f, -5).On(root);
            MatFace.On(root.Child("Mat", new(-2, 0, -1.5f)), "Cabin", Icons.Bed).Price.Text = "$120";
            root.AddCaption(new(0, 3, -5), "MAX");
        });
        studio.Look(Vector3.Zero);
        studio.Save();
        studio.Look(new(0, 0, -10), distance: 80, pitch: 35, yaw: 30);
        studio.Save("far");
    }

    [Shot("renderer-text")]
    public static void Text(Studio studio) => studio.Load(root =>
    {
        // Between them the samples cover colour markup, right-to-left text, combining marks, lines
        // without spaces and several alphabets within one label.
        string[] samples =
        [
            "A new version is <color=#FF6B6B>ready</color>. Please update the game to keep sailing with 1,250 guests.",
            "يتوفر إصدار جديد 1.2 من Linervale. يرجى تحديث اللعبة لمواصلة الإبحار مع الضيوف.",
            "มีเวอร์ชันใหม่พร้อมใช้งานแล้ว กรุณาอัปเดตเกมเพื่อล่องเรือต่อไปกับผู้โดยสารของคุณ",
            "새로운 버전이 있습니다. 계속 항해하려면 게임을 업데이트해 주세요. 新しいバージョンがあります。",
            "Доступна новая версия. Đã có phiên bản mới. Güncelleme hazır. नया संस्करण उपलब्ध है",
        ];
        var card = root.AddScreen("Text", 0).AddDialog("Update", 660, 640);
        // Rows are 84 high and 92 apart, leaving a gap of 8: they start at -70, -162, -254, -346
        // and -438. A sixth would start at -530 and run into the button.
        for (var i = 0; i < samples.Length; i++)
            card.AddLabel(samples[i], Lettering.Paragraph(28), Pin.Top(580, 84).At(0, -70 - (i * 92)));
        card.AddButton("OK $1.5K", Palette.Money, Pin.Bottom(260, 72).At(0, 24), icon: Icons.Video);
    });

    private static void AddShip(Node root)
    {
        (float X, float Z)[] outline = [(-13, -20), (13, -20), (13, 14), (9, 26), (0, 34), (-9, 26), (-13, 14)];
        // With the sea at -3 the hull is 2.95 high and ends at -0.05, just under the deck, so the
        // two never share a plane. Hull, deck and foam use the same outline and must keep doing so
        // to fit together.
        new Model().Prism(-SeaLevel - 0.05f, Palette.White, outline).On(root, "Hull", new(0, SeaLevel, 0));
        new Model().Patch(Palette.Deck, outline).On(root, "Deck", material: new() { Shading = Shading.Planks });
        root.AddSea(SeaLevel);
        root.AddFoam(SeaLevel, outline);
        // Starts at the stern edge, z -20, and its 26 matches the width there, from -13 to 13.
        root.AddWake(new(0, SeaLevel, -20), 26);
    }

    private static void AddFloor(Node root, Shading shading, Color color, Vector3 at) =>
        new Model().Quad(7, 7, color).On(root, shading.ToString(), at, material: new() { Shading = shading });
}
