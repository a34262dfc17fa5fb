/*
 * Models the cast by layering hair, clothes and props over the shared body from FigureKit. A
 * figure's recipe adds the face, then groups of pieces bound to the head, chest and hip, then the
 * limbs and, for those who hold something, a prop. Positions are in the standing figure's space
 * with the ground at y 0, but a prop is built around its grip. Nothing is cached here: reading a
 * property calls Model.Of again, and Figures keeps the result.
 */
using static Zandrofex.Content.Kit.Palette;

namespace Zandrofex.Content.Characters;

/// <summary>The story's cast, dressed as in their portraits.</summary>
public static class FigureModels
{
    private static readonly Colour Claret = Colour.Hex(0xB3243F);

    /// <summary>Silver bob, beret, and a cup of tea that never runs dry.</summary>
    public static Model Pike => Model.Of(m =>
    {
        var (skin, hair, uniform) = (Colour.Hex(0xFFD3B4), Colour.Hex(0xDDE3F2), Colour.Hex(0x4A8F5C));
        m.AddHead(skin, cheeks: Colour.Hex(0xFFB9A4));
        m.AddEyes(Colour.Hex(0x2F9E6B), lids: Colour.Hex(0xD9A9C4));
        m.AddBrows(Smoke, scowl: 0, arch: .025);
        m.AddMouth(Claret, degreesWide: 14, smile: .006);
        m.Group(() =>
        {
            // Each ring is height, width, depth and a shift in z. The shift keeps the hair off the
            // face: at 1.25 its front is at -.1 + .15 = .05, well behind the face at .215, and by
            // 1.62 it has come forward to .21.
            m.Oval(hair, 12, (1.25, .44, .3, -.1), (1.3, .56, .42, -.08), (1.5, .55, .44, -.075), (1.62, .49, .46, -.02), (1.7, .3, .3)).Smoothed();
            m.Blob(hair, .34, .1, .16).Turned(0, 14, -12).At(.07, 1.63, .15).Smoothed().Even();
            m.Lathe(Claret, 12, (.22, 0), (.31, .05), (.27, .11), (0, .14)).Turned(-8, 0, 13).At(-.035, 1.665, -.01).Smoothed();
            m.Ball(Gold, .04, sides: 6).At(.12, 1.775, .235);
        }).On(Bone.Head);
        m.Group(() =>
        {
            m.Stack(uniform, .6, (.76, .31, .24), (.98, .4, .3), (1.14, .44, .26), (1.21, .2, .17)).Smoothed();
            // The chest is .3 deep at its fullest, so its front is at .15. The shirt at .152 just
            // clears it, and the tie at .16 clears the shirt.
            m.Decal(White, (-.08, 1.17), (0, 1.01), (.08, 1.17)).At(0, 0, .152);
            m.Extrude(Red, .02, 0, (-.025, 1.16), (-.035, 1.02), (0, .97), (.035, 1.02), (.025, 1.16)).At(0, 0, .16);
            m.Box(Gold, .13, .025, .1).Turned(0, 0, -14).At(.21, 1.195, 0).Mirrored();
            // Three ribbons side by side at x -.07, -.1 and -.13, the middle one yellow.
            m.Each(3, i => m.Box(i == 1 ? Yellow : Blue, .03, .04, .02).At(-.07 - .03 * i, 1.04, .15));
        }).On(Bone.Chest);
        m.Group(() =>
        {
            m.Stack(uniform, .6, (.58, .45, .32), (.76, .34, .26), (.82, .34, .26)).Banded(Leather, .76, .82).Smoothed(40);
            m.Box(Gold, .07, .07, .02).At(0, .79, .135);
        }).On(Bone.Hip);
        m.AddArms(uniform, uniform, skin);
        m.AddLegs(uniform.Shaded(.8f), Leather, Leather);
        m.AddProp(() => m.Add(Teacup).At(.07, 0, .08));
    });

    /// <summary>Two puffs of hair, goggles, and a spanner even on holiday.</summary>
    public static Model Juno => Model.Of(m =>
    {
        var (skin, hair) = (Colour.Hex(0xD08E5A), Colour.Hex(0x4A2A66));
        m.AddHead(skin, cheeks: Colour.Hex(0xE8805E));
        m.AddEyes(Colour.Hex(0x7A4520));
        m.AddBrows(Ink, scowl: 0, arch: .012);
        m.AddMouth(Colour.Hex(0x7A1F33), degreesWide: 20, smile: .016);
        m.Group(() =>
        {
            m.Oval(hair, 12, (1.32, .34, .26, -.1), (1.44, .48, .38, -.07), (1.58, .49, .43, -.035), (1.62, .48, .48), (1.72, .3, .3)).Smoothed();
            m.Ball(hair, .165, sides: 10).At(.26, 1.74, -.05).Smoothed().Mirrored();
            m.Torus(Orange, .235, .05, sides: 14).Turned(-14, 0, 0).At(0, 1.62, 0);
            // Paints all but the upward-facing end gold, which leaves a glass lens in a metal rim.
            // The test has to come before Turned, while the cylinder still stands upright.
            m.Cylinder(Glass, .075, .07, sides: 10, bevel: .018).Painted(Gold, (_, normal) => normal.Y < .95f).Turned(62, 14, 0).At(.088, 1.69, .21)
                .Mirrored();
            m.Torus(Yellow, .04, .018).AlongZ().At(.225, 1.33, .04).Mirrored();
        }).On(Bone.Head);
        m.Group(() =>
        {
            m.Stack(Teal, .65, (.76, .3, .23), (.99, .39, .3), (1.14, .42, .25), (1.21, .18, .16)).Smoothed();
            // The turn is about the origin, far below the collar, so it also carries the piece
            // backwards: a point at y 1.1 goes to about y 1.057, z -.303. At brings it back to y
            // 1.102, z .137, on the front of the chest.
            m.Extrude(White, .025, 0, (0, 1.1), (.05, 1.21), (.15, 1.17), (.1, 1.06)).Turned(-16, 0, 0).At(0, .045, .44).Mirrored();
        }).On(Bone.Chest);
        m.Group(() =>
        {
            // The white band starts at .4, below the lowest ring at .47, so it is sure to take in
            // the whole hem.
            m.Oval(Coral, 12, (.47, .54, .44), (.53, .52, .42), (.74, .36, .28), (.81, .33, .26)).Banded(White, .4, .53).Banded(Yellow, .74, .81).Smoothed(40);
            m.Box(Silver, .03, .2, .04).Turned(0, 0, 14).At(.23, .72, .06);
            m.Torus(Silver, .035, .03, sides: 6).AlongZ().At(.2, .84, .06);
        }).On(Bone.Hip);
        m.AddArms(Teal, skin, skin);
        m.AddLegs(skin, skin, Yellow);
    });

    /// <summary>Top hat, a cape with a collar taller than he is, and a parasol against the least ray of sun.</summary>
    public static Model Dusk => Model.Of(m =>
    {
        var (skin, suit) = (Colour.Hex(0xEFE6FA), Colour.Hex(0x3B2C5E));
        m.AddHead(skin, cheeks: Colour.Hex(0xCDB8EC));
        m.AddEyes(Colour.Hex(0xE59A00), lids: Colour.Hex(0x9B7FD0));
        m.AddBrows(Ink, scowl: .022, arch: .008);
        m.AddMouth(Ink, degreesWide: 24, smile: .014);
        m.Group(() =>
        {
            m.Oval(Doorway, 12, (1.34, .34, .24, -.11), (1.46, .46, .36, -.07), (1.6, .47, .44, -.02), (1.68, .32, .32)).Smoothed();
            m.Extrude(Doorway, .03, 0, (-.13, 1.63), (0, 1.54), (.13, 1.63)).At(0, 0, .2);
            m.Cone(skin, .06, .17, sides: 4).Turned(0, 0, -58).At(.2, 1.43, 0).Mirrored();
            // The band's heights are the hat's own, measured from its brim, because Banded is
            // called before At lifts the hat to 1.66.
            m.Lathe(suit, 12, (.27, 0), (.27, .025), (.16, .03), (.165, .1), (.19, .34), (0, .34)).Banded(Purple, .04, .1).At(0, 1.66, 0).Smoothed(40);
            // This badge sits .21 above the brim, where the crown's radius is about .177, so at z
            // .18 it is half sunk into the hat and half proud of it.
            m.Extrude(Yellow, .02, 0, (.03, .08), (-.04, .06), (-.07, 0), (-.04, -.06), (.03, -.08), (-.01, -.04), (-.02, 0), (-.01, .04))
                .At(.02, 1.87, .18).Glowing();
        }).On(Bone.Head);
        m.Group(() =>
        {
            m.Stack(suit, .7, (.74, .42, .36), (.9, .48, .42), (1.12, .42, .28), (1.21, .2, .17)).Smoothed();
            m.Extrude(White, .03, 0, (-.08, .2), (0, 0), (.08, .2)).Turned(-20, 0, 0).At(0, .97, .195);
            // The backs of the collar take the suit's colour and the rest stays red. As the
            // normals are tested before the turn, -Z still means straight back.
            m.Extrude(Red, .03, 0, (0, 1.14), (.26, 1.16), (.47, 1.56), (.25, 1.43), (0, 1.46)).Painted(suit, (_, normal) => normal.Z < -.5f)
                .Turned(0, -22, 0).At(0, 0, -.25).Mirrored();
        }).On(Bone.Chest);
        m.Stack(suit, .6, (.58, .36, .28), (.78, .42, .35)).Smoothed().On(Bone.Hip);
        AddCape(m, suit);
        m.AddArms(suit, suit, White);
        m.AddLegs(suit, suit, Ink);
        m.AddProp(() =>
        {
            m.Rod(Gold, (0, -.14, 0), (0, 1.72, 0), .018);
            // The outline runs out along the underside to the rim and back over the top, which
            // gives the canopy thickness. Turning by 18 degrees, half of one of its ten sides,
            // sets its corners against the ten beads below.
            m.Lathe(suit, 10, (0, 1.48), (.7, 1.26), (.68, 1.33), (.42, 1.53), (0, 1.63)).Turned(0, 18, 0).Segmented(Purple, 10);
            m.Ball(Yellow, .035, sides: 4).At(0, 1.21, .68).Glowing().Around(10);
        });
    });

    /// <summary>It stands on the origin.</summary>
    public static Model Teacup => Model.Of(m =>
    {
        m.Lathe(White, 10, (.045, 0), (.085, .05), (.092, .08), (.098, .12), (.085, .12), (.083, .1)).Banded(Blue, .05, .08).Smoothed(50);
        // The tea's radius of .082 fits just inside the cup's inner wall of .083, and its top at
        // .11 stays under the rim at .12.
        m.Cylinder(DarkWood, .082, .01, sides: 10).At(0, .105, 0);
    });

    /// <summary>
    /// Two sheets make the cape, because it is seen from both sides in different colours. Both hang
    /// from the Cape joint, so FigureClips can make them billow together.
    /// </summary>
    private static void AddCape(Model m, Colour outside)
    {
        // Gives a point on the cloth: round runs from 105 to 255 degrees, with 180 straight
        // behind, and down runs from the neck at 1.18 to the hem. The square root flares the cloth
        // early: a quarter of the way down the radius is already .22 + .15 = .37, against .52 at
        // the hem.
        static Xyz Cloth(double round, double down, double inset)
        {
            // Four arches along the hem that fade to nothing at the neck. The eight columns of the
            // surfaces land on the arches' ends and peaks in turn, so at the hem y alternates
            // between .18 and .25; fewer columns would lose the shape.
            var scallop = .07 * down * Math.Abs(Math.Sin(round * 4 * Math.PI));
            return new Xyz(0, 105 + 150 * round, 0).Rotation * new Xyz(0, 1.18 - down + scallop, .22 + .3 * Math.Sqrt(down) - inset).Vector;
        }

        m.Surface(outside, 8, 3, (u, v) => Cloth(u, v, inset: 0)).Smoothed().On(FigureKit.Cape);
        // Running round backwards reverses the winding, so this sheet faces the wearer. The
        // scallops are symmetrical, so both hems still match, and the inset keeps the lining from
        // cutting through the outside.
        m.Surface(Red, 8, 3, (u, v) => Cloth(1 - u, v, inset: .03)).Smoothed().On(FigureKit.Cape);
    }
}
