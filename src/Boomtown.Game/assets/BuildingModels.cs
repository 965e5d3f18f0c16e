/*
 * Builds models in code from simple parts such as boxes, tubes and balls. Register stores one
 * factory per building and level plus one for the crystal. A factory calls Make, which lays the
 * lawn, lets Decorate add that building's parts and has ModelKit build the result. Crystal builds
 * the top level first to measure it, then makes a separate gem model. Positions are part centres
 * with y upward; the lawn's top is at 0.1, hence the recurring 0.1f, and fronts face negative z.
 */
using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>
/// The 28 buildings as low-poly models, one per level ("3dObjects/houses/house" + h + "." + m, m the level
/// minus one), each with its own shape and colours and growing with the level, plus the crystal ornament
/// of the crystal upgrade (".5", and ".10" for the People house), shown over the building.
/// </summary>
internal static class BuildingModels
{
    private static readonly Rgba Window = Rgba.Hex("#bfe6ff");
    /// <summary>
    /// Also colours the lake stilts, parasol poles, cannon wheels and pine trunks, so a change here
    /// reaches well beyond doors.
    /// </summary>
    private static readonly Rgba Door = Rgba.Hex("#6b4a2f");
    private static readonly Rgba Lawn = Rgba.Hex("#8fce6b");
    private static readonly Rgba Concrete = Rgba.Hex("#c9c4b8");
    private static readonly Rgba CrystalViolet = Rgba.Hex("#b36bff");

    public static void Register(Assets assets)
    {
        for (var h = 0; h < HousesUI.BuildingCount; h++)
        {
            // The factories run later and capture variables, not values. A for variable is shared
            // by all rounds, so without the copies here and in the inner loop they would see its
            // final value.
            var house = h;
            for (var m = 0; m < House.MaxLevel(h); m++)
            {
                var level = m;
                assets.Register("3dObjects/houses/house" + house + "." + level, () => Make(house, level, crystal: false));
            }
            var top = House.MaxLevel(h) - 1;
            // Ordinary levels use the suffixes 0 to MaxLevel - 1, so the crystal's suffix is free
            // only while building 0 has at most 10 levels and the others at most 5. Crystal
            // repeats this rule for the model's name; change both together.
            var crystalPath = "3dObjects/houses/house" + house + (house == 0 ? ".10" : ".5");
            assets.Register(crystalPath, () => Make(house, top, crystal: true));
        }
    }

    /// <summary>Model of building <paramref name="h"/> at level index <paramref name="m"/> (0 = first level).</summary>
    internal static Model Make(int h, int m, bool crystal)
    {
        // With crystal set, m is the level whose height the gem must clear. Crystal calls back
        // with crystal false, so the recursion ends after one step.
        if (crystal) return Crystal(h, m);
        var k = new ModelKit();
        k.Box(0, 0.05f, 0, 3.4f, 0.1f, 3.4f, Lawn);
        Decorate(k, h, m);
        return k.Build("house" + h + "." + m);
    }

    /// <summary>The crystal upgrade: a violet gem floating over the top-level building, shown in addition to it.</summary>
    private static Model Crystal(int h, int top)
    {
        var building = Make(h, top, crystal: false);
        // The highest top edge of any part, as centre plus half the height. The building is built
        // only for this measurement and is not part of the returned model.
        var roof = building.Parts.Max(p => p.position.Y + p.size.Y / 2);
        // The two pyramids meet base to base at y. The lower one is turned half a circle so its
        // tip points down, 0.7 below y and thus 0.2 above the roof: a roof at 3.0 gives a gem from
        // 3.2 to 4.8.
        var y = roof + 0.9f;
        return new ModelKit()
            .Pyramid(0, y + 0.45f, 0, 0.7f, 0.9f, 0.7f, CrystalViolet)
            .Turned(PrimitiveKind.Pyramid, 0, y - 0.35f, 0, 0.7f, 0.7f, 0.7f, Rgba.Hex("#8a3fe0"),
                Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI))
            .Tube(0, 0.14f, 0, 1.75f, 0.04f, Rgba.Hex("#c9a4ff"))
            .Build("house" + h + (h == 0 ? ".10" : ".5"));
    }

    /// <summary>
    /// Shared body for most buildings: walls on the lawn, a roof, front windows and a door. h is
    /// the wall height here, not the building index, and floors must be at least 1 because h is
    /// divided by it.
    /// </summary>
    private static void Block(ModelKit k, float w, float h, float d, Rgba wall, Rgba roof, bool gable, int floors)
    {
        k.Box(0, 0.1f + h / 2, 0, w, h, d, wall);
        // Both roofs rest exactly on the wall top at 0.1 + h, since each centre is raised by half
        // the roof's own height. Callers placing things on the roof rely on this.
        if (gable) k.Gable(0, 0.1f + h + 0.4f, 0, w + 0.2f, 0.8f, d + 0.2f, roof);
        else k.Box(0, 0.1f + h + 0.06f, 0, w + 0.1f, 0.12f, d + 0.1f, roof);
        // One window column per 0.6 of width, rounded down but at least two: width 2.8 gives 4,
        // width 1.6 gives 2.
        k.Windows(0, -d / 2, w * 0.8f, 0.1f, floors, Math.Max(2, (int)(w / 0.6f)), h / floors, Window);
        // Set slightly in front of the wall so the two faces do not coincide; it reaches from the
        // lawn at 0.1 up to 0.8.
        k.Box(0, 0.45f, -d / 2 - 0.02f, 0.4f, 0.7f, 0.05f, Door);
    }

    private static void Decorate(ModelKit k, int h, int m)
    {
        // Integer division adds a floor every second level: m = 0 and 1 give one floor and height
        // 1.45, m = 2 and 3 give two and 2.0. The terms in m within the cases make the levels in
        // between differ.
        var floors = 1 + m / 2;
        var height = 0.9f + 0.55f * floors;
        switch (h)
        {
            case 0: // People house: a home that gains floors and a wing
                // The main house widens only up to m = 4, from 1.8 to 2.2, so it does not keep
                // growing into the wings that appear at m = 3 and m = 6.
                Block(k, 1.8f + 0.1f * Math.Min(m, 4), height, 1.6f, Rgba.Hex("#f2d6a2"), Rgba.Hex("#d9534f"), true, floors);
                if (m >= 3) k.Box(1.3f, 0.6f, 0.3f, 0.9f, 1.0f, 1.2f, Rgba.Hex("#f0c98a")).Gable(1.3f, 1.35f, 0.3f, 1.0f, 0.5f, 1.3f, Rgba.Hex("#c9433f"));
                if (m >= 6) k.Box(-1.3f, 0.6f, 0.3f, 0.9f, 1.0f, 1.2f, Rgba.Hex("#f0c98a")).Gable(-1.3f, 1.35f, 0.3f, 1.0f, 0.5f, 1.3f, Rgba.Hex("#c9433f"));
                k.Tube(0.5f, 0.1f + height + 0.6f, 0.3f, 0.12f, 0.6f, Rgba.Hex("#8a5a44"));
                break;
            case 1: // Forest house: a log cabin among pines
                Block(k, 1.8f, height, 1.5f, Rgba.Hex("#9c6b3e"), Rgba.Hex("#5a3a22"), true, floors);
                // One pine more per level, from left to right. At m = 4 the fifth stands at x =
                // 1.3, still on the lawn, which ends at 1.7.
                for (var i = 0; i <= m; i++) Pine(k, -1.3f + 0.65f * i, 1.2f, 0.8f + 0.1f * m);
                break;
            case 2: // Quarry: stone heaps and a crane arm
                k.Box(-0.6f, 0.5f, 0.4f, 1.4f, 0.8f, 1.2f, Rgba.Hex("#a39e93"));
                for (var i = 0; i <= m; i++) k.Ball(0.9f - 0.3f * i, 0.35f, -0.8f + 0.35f * i, 0.3f + 0.05f * m, Rgba.Hex("#8d8a84"));
                // The centre rises by 0.2 per level while the height grows by 0.4, so the foot
                // stays at 0.1 and only the top moves, to 2.1 + 0.4m, where the arm is placed.
                // Other growing parts use the same pairing.
                k.Box(1.1f, 1.1f + 0.2f * m, 0.8f, 0.15f, 2.0f + 0.4f * m, 0.15f, Rgba.Hex("#f0b429"))
                    .Box(0.5f, 2.1f + 0.4f * m, 0.8f, 1.4f, 0.12f, 0.12f, Rgba.Hex("#f0b429"));
                break;
            case 3: // Scientific centre: white hall with a dome
                Block(k, 2.2f, height, 1.8f, Rgba.Hex("#f4f6f8"), Rgba.Hex("#9aa8b8"), false, floors);
                k.Ball(0, 0.1f + height + 0.2f, 0, 0.6f + 0.08f * m, Rgba.Hex("#7fb3e6"));
                break;
            case 4: // Factory: brick hall with chimneys
                Block(k, 2.4f, height, 1.8f, Rgba.Hex("#b5533c"), Rgba.Hex("#5b5b5b"), false, floors);
                // Two chimneys at first and one more every second level. They lengthen both ways
                // from a fixed centre, so the extra length below disappears into the hall.
                for (var i = 0; i <= m / 2 + 1; i++) k.Tube(-0.8f + 0.55f * i, 0.1f + height + 0.6f, 0.5f, 0.16f, 1.2f + 0.2f * m, Rgba.Hex("#7a3a2c"));
                break;
            case 5: // Mine: a hill with a shaft tower
                k.Pyramid(0, 0.1f + 0.7f + 0.15f * m, 0.3f, 2.8f, 1.4f + 0.3f * m, 2.4f, Rgba.Hex("#7d6a58"));
                k.Box(0, 0.45f, -0.95f, 0.8f, 0.7f, 0.2f, Rgba.Hex("#2b2420"));
                k.Box(1.2f, 1.0f + 0.2f * m, -0.9f, 0.12f, 1.8f + 0.4f * m, 0.12f, Rgba.Hex("#5b4636"))
                    .Tube(1.2f, 2.0f + 0.4f * m, -0.9f, 0.25f, 0.1f, Rgba.Hex("#3c3c3c"));
                break;
            case 6: // Farm: a red barn and silos
                Block(k, 2.0f, height, 1.6f, Rgba.Hex("#c8402f"), Rgba.Hex("#f4f1ea"), true, floors);
                // One silo, plus another every second level, in a row towards the front. The ball
                // has the tube's radius and sits 0.05 above its top, so its upper half forms the
                // cap.
                for (var i = 0; i <= m / 2; i++) k.Tube(-1.35f, 0.1f + 0.9f + 0.2f * m, 1.0f - 0.7f * i, 0.32f, 1.8f + 0.4f * m, Rgba.Hex("#d8d2c4")).Ball(-1.35f, 1.0f + 1.8f + 0.4f * m - 0.9f + 0.05f, 1.0f - 0.7f * i, 0.32f, Rgba.Hex("#9aa0a6"));
                break;
            case 7: // Shop: striped awning
                Block(k, 2.0f, height, 1.6f, Rgba.Hex("#ffe9b0"), Rgba.Hex("#4f86c6"), false, floors);
                // Five strips of 0.4 add up to 2.0, the shop's width; change one with the other.
                for (var i = 0; i < 5; i++) k.Box(-0.8f + 0.4f * i, 1.15f, -1.0f, 0.4f, 0.1f, 0.5f, i % 2 == 0 ? Rgba.Hex("#e84a5f") : Rgba.White);
                break;
            case 8: // Lake house: a pond with a house on stilts
                k.Tube(0.4f, 0.12f, 0.4f, 1.2f + 0.08f * m, 0.06f, Rgba.Hex("#4aa3df"));
                // i % 2 picks the x side and i / 2 the z side, so four rounds give the four
                // corners. The stilts end at 0.7, where the house begins, which is why Block,
                // fixed to the lawn, is not used.
                for (var i = 0; i < 4; i++) k.Box(-0.9f + (i % 2) * 1.0f, 0.4f, -0.6f + (i / 2) * 0.8f, 0.1f, 0.6f, 0.1f, Door);
                k.Box(-0.4f, 0.7f + height / 2, -0.2f, 1.3f, height, 1.0f, Rgba.Hex("#a8d8ea")).Gable(-0.4f, 0.7f + height + 0.3f, -0.2f, 1.5f, 0.6f, 1.2f, Rgba.Hex("#2e6f95"));
                break;
            case 9: // Oil well: derrick and tank
                k.Pyramid(-0.5f, 0.1f + 1.2f + 0.2f * m, 0, 1.2f, 2.4f + 0.4f * m, 1.2f, Rgba.Hex("#3c3c46"));
                k.Tube(0.9f, 0.1f + 0.5f + 0.1f * m, 0.5f, 0.5f, 1.0f + 0.2f * m, Rgba.Hex("#e0e0e0")).Tube(0.9f, 0.2f, -0.8f, 0.2f, 0.2f, Rgba.Hex("#1f1f1f"));
                break;
            case 10: // Electricity: a power hall and cooling tower
                Block(k, 1.6f, height, 1.4f, Rgba.Hex("#f7d34a"), Rgba.Hex("#595959"), false, floors);
                k.Tube(1.1f, 0.1f + 0.9f + 0.2f * m, 0.8f, 0.55f, 1.8f + 0.4f * m, Rgba.Hex("#d6d6d6"));
                k.Cone(-1.2f, 0.1f + 1.2f + 0.2f * m, 0.9f, 0.25f, 2.4f + 0.4f * m, Rgba.Hex("#8a8a8a"));
                break;
            case 11: // Casino: purple with a gold crown
                Block(k, 2.2f, height, 1.8f, Rgba.Hex("#7b3fa0"), Rgba.Hex("#ffcf4a"), false, floors);
                k.Tube(0, 0.1f + height + 0.4f, 0, 0.5f, 0.6f + 0.1f * m, Rgba.Hex("#ffcf4a")).Ball(0, 0.1f + height + 0.9f + 0.1f * m, 0, 0.3f, Rgba.Hex("#e8453c"));
                break;
            case 12: // Oil refinery: tanks and columns
                for (var i = 0; i <= m / 2 + 1; i++) k.Tube(-1.0f + 0.8f * i, 0.1f + 0.5f, 0.6f, 0.35f, 1.0f, Rgba.Hex("#eeeeee"));
                k.Tube(0.9f, 0.1f + 1.2f + 0.25f * m, -0.7f, 0.2f, 2.4f + 0.5f * m, Rgba.Hex("#9e9e9e")).Tube(0.3f, 0.1f + 1.0f + 0.2f * m, -0.7f, 0.2f, 2.0f + 0.4f * m, Rgba.Hex("#b0b0b0"));
                break;
            case 13: // Automobile factory: a long hall with cars out front
                Block(k, 2.8f, height, 1.6f, Rgba.Hex("#7fa3c8"), Rgba.Hex("#3f5f80"), false, floors);
                // Capped at four cars, the last at x = 1.0; a fifth would be centred on the lawn's
                // edge at 1.7.
                for (var i = 0; i <= Math.Min(m, 3); i++) k.Box(-1.1f + 0.7f * i, 0.28f, -1.35f, 0.5f, 0.3f, 0.3f, i % 2 == 0 ? Rgba.Hex("#e84a5f") : Rgba.Hex("#ffcf4a"));
                break;
            case 14: // Train station: platform, rails and a clock tower
                Block(k, 2.2f, height, 1.2f, Rgba.Hex("#d9b48f"), Rgba.Hex("#7a4b2a"), true, floors);
                k.Box(0, 0.12f, -1.3f, 3.4f, 0.05f, 0.5f, Rgba.Hex("#6d6d6d"));
                // The clock's centre lies just in front of the tower's face at z = -0.05, so about
                // half the ball bulges out as a dial.
                k.Box(1.3f, 0.1f + height + 0.5f + 0.1f * m, 0.2f, 0.5f, 1.0f + 0.2f * m, 0.5f, Rgba.Hex("#c59b72")).Ball(1.3f, 0.1f + height + 0.8f + 0.1f * m, -0.06f, 0.18f, Rgba.White);
                break;
            case 15: // Bus station: a wide canopy
                k.Box(0, 0.1f + 0.6f + 0.1f * m, 0.4f, 2.4f, 1.2f + 0.2f * m, 1.0f, Rgba.Hex("#9fd3c7"));
                k.Box(0, 0.1f + 1.35f + 0.2f * m, -0.4f, 3.0f, 0.1f, 1.4f, Rgba.Hex("#f36f4f"));
                // Post tops reach 1.4 + 0.2m, the underside of the canopy, so both must keep the
                // same growth per level.
                for (var i = 0; i < 3; i++) k.Tube(-1.3f + 1.3f * i, 0.1f + 0.65f + 0.1f * m, -1.0f, 0.05f, 1.3f + 0.2f * m, Concrete);
                break;
            case 16: // Cafe: parasols on a terrace
                Block(k, 1.8f, height, 1.5f, Rgba.Hex("#ffd6e0"), Rgba.Hex("#8b5e3c"), true, floors);
                for (var i = 0; i <= Math.Min(m, 3); i++) k.Tube(-1.2f + 0.8f * i, 0.5f, -1.3f, 0.03f, 0.8f, Door).Cone(-1.2f + 0.8f * i, 0.98f, -1.3f, 0.35f, 0.25f, i % 2 == 0 ? Rgba.Hex("#ff6f91") : Rgba.White);
                break;
            case 17: // Office: a glass tower
                k.Box(0, 0.1f + (1.6f + 0.8f * m) / 2, 0, 1.6f, 1.6f + 0.8f * m, 1.6f, Rgba.Hex("#6fa8dc"));
                // Two more rows of 0.4 per level match the tower's growth of 0.8.
                k.Windows(0, -0.8f, 1.3f, 0.1f, 2 + 2 * m, 3, 0.4f, Rgba.Hex("#dff3ff"));
                k.Box(0, 0.1f + 1.6f + 0.8f * m + 0.08f, 0, 1.7f, 0.16f, 1.7f, Rgba.Hex("#3d5a80"));
                break;
            case 18: // Airport: terminal, control tower and a runway
                k.Box(0, 0.12f, -1.2f, 3.4f, 0.04f, 0.7f, Rgba.Hex("#555a60"));
                // Passes its own lower height and a single floor in place of the shared values, so
                // the terminal stays flat beside the control tower.
                Block(k, 2.0f, 0.9f + 0.2f * m, 1.2f, Rgba.Hex("#e8eef2"), Rgba.Hex("#5b8def"), false, 1);
                k.Tube(1.2f, 0.1f + 1.2f + 0.2f * m, 0.9f, 0.2f, 2.4f + 0.4f * m, Concrete).Tube(1.2f, 0.1f + 2.5f + 0.4f * m, 0.9f, 0.38f, 0.35f, Rgba.Hex("#5fb4e8"));
                break;
            case 19: // Cannon: barrel on a stone base
                k.Box(0, 0.35f, 0, 1.6f, 0.5f, 1.6f, Rgba.Hex("#8d8a84"));
                // The barrel is an upright cylinder tipped 1 radian, about 57 degrees, around the
                // x axis; its second size value is the length.
                k.Turned(PrimitiveKind.Cylinder, 0, 1.0f, -0.3f, 0.5f + 0.04f * m, 1.8f + 0.1f * m, 0.5f + 0.04f * m, Rgba.Hex("#2f3136"),
                    Quaternion.CreateFromAxisAngle(Vector3.UnitX, 1.0f));
                k.Tube(-0.6f, 0.55f, 0, 0.32f, 0.12f, Door).Tube(0.6f, 0.55f, 0, 0.32f, 0.12f, Door);
                break;
            case 20: // Museum: columns under a pediment
                k.Box(0, 0.2f, 0, 2.6f, 0.2f, 1.8f, Concrete);
                // 4 + m columns always fill x = -1.1 to 1.1, closer together at higher levels.
                // 2.2f * i comes first to keep the division in floats; i / (3 + m) alone would
                // round to 0 until the last column.
                for (var i = 0; i < 4 + m; i++) k.Tube(-1.1f + 2.2f * i / (3 + m), 0.3f + 0.6f + 0.1f * m, -0.7f, 0.1f, 1.2f + 0.2f * m, Rgba.White);
                k.Box(0, 0.3f + 0.6f + 0.1f * m, 0.2f, 2.2f, 1.2f + 0.2f * m, 1.0f, Rgba.Hex("#efe6d2"));
                k.Gable(0, 0.3f + 1.5f + 0.2f * m, 0, 2.7f, 0.6f, 1.9f, Rgba.Hex("#e6dcc4"));
                break;
            case 21: // Stadium: a ring of stands round a pitch
                k.Tube(0, 0.12f, 0, 1.4f, 0.04f, Rgba.Hex("#4caf50"));
                for (var i = 0; i < 12; i++)
                {
                    // Twelve stands, 30 degrees apart on a circle of radius 1.5. Only their
                    // positions follow the circle, as the boxes are not turned. An even count
                    // keeps the two colours alternating where the ring closes.
                    var a = i * MathF.PI / 6;
                    k.Box(1.5f * MathF.Cos(a), 0.1f + (0.4f + 0.15f * m) / 2, 1.5f * MathF.Sin(a), 0.75f, 0.4f + 0.15f * m, 0.3f, i % 2 == 0 ? Rgba.Hex("#e84a5f") : Rgba.Hex("#4f86c6"));
                }
                break;
            case 22: // Jewelry factory: a gem on the roof
                Block(k, 2.0f, height, 1.6f, Rgba.Hex("#e0f2f1"), Rgba.Hex("#26a69a"), false, floors);
                k.Pyramid(0, 0.1f + height + 0.5f, 0, 0.6f + 0.05f * m, 0.7f, 0.6f + 0.05f * m, Rgba.Hex("#4dd0e1"));
                break;
            case 23: // Bank: gold-trimmed columns
                k.Box(0, 0.2f, 0, 2.6f, 0.2f, 1.8f, Rgba.Hex("#d7ccc8"));
                k.Box(0, 0.3f + (1.2f + 0.3f * m) / 2, 0.2f, 2.2f, 1.2f + 0.3f * m, 1.2f, Rgba.Hex("#f5f0e6"));
                // Columns share the hall's centre height and length, so both end at 1.5 + 0.3m,
                // exactly where the gable starts.
                for (var i = 0; i < 5; i++) k.Tube(-1.0f + 0.5f * i, 0.3f + (1.2f + 0.3f * m) / 2, -0.55f, 0.09f, 1.2f + 0.3f * m, Rgba.White);
                k.Gable(0, 0.3f + 1.2f + 0.3f * m + 0.3f, 0, 2.6f, 0.6f, 1.8f, Rgba.Hex("#ffcf4a"));
                break;
            case 24: // Spaceport: a pad with a service tower (its rocket is a vehicle of its own that flies)
                k.Tube(0, 0.18f, 0, 1.3f, 0.16f, Concrete);
                k.Box(1.1f, 0.1f + 1.2f + 0.3f * m, 0.6f, 0.3f, 2.4f + 0.6f * m, 0.3f, Rgba.Hex("#e65100"));
                break;
            case 25: // Observatory: a tower with a dome and telescope
                k.Tube(0, 0.1f + (1.0f + 0.3f * m) / 2, 0, 0.9f, 1.0f + 0.3f * m, Rgba.Hex("#eceff1"));
                // Centred on the tower's top, so the lower half is hidden inside and the upper
                // half forms the dome.
                k.Ball(0, 0.1f + 1.0f + 0.3f * m, 0, 0.85f, Rgba.Hex("#b0bec5"));
                k.Turned(PrimitiveKind.Cylinder, 0.3f, 0.1f + 1.4f + 0.3f * m, -0.3f, 0.25f, 1.0f, 0.25f, Rgba.Hex("#37474f"),
                    Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.7f));
                break;
            case 26: // Institute for Nanotechnology: stacked rings
                // Each ring is 0.15 narrower and 0.55 higher than the last; being 0.5 thick, they
                // leave gaps of 0.05. The radius is 0.6 at i = 4 and would reach zero at i = 8.
                for (var i = 0; i <= m; i++) k.Tube(0, 0.3f + 0.55f * i, 0, 1.2f - 0.15f * i, 0.5f, i % 2 == 0 ? Rgba.Hex("#90caf9") : Rgba.Hex("#e3f2fd"));
                k.Ball(0, 0.4f + 0.55f * (m + 1), 0, 0.3f, Rgba.Hex("#00e5ff"));
                break;
            // Catches index 27 and any other number without a case, so a newly added building
            // shows as a teleporter until it gets its own.
            default: // Teleporter: a gate with a glowing core
                k.Box(0, 0.2f, 0, 2.2f, 0.2f, 1.4f, Rgba.Hex("#455a64"));
                k.Box(-0.9f, 0.3f + 1.0f + 0.1f * m, 0, 0.3f, 2.0f + 0.2f * m, 0.4f, Rgba.Hex("#607d8b")).Box(0.9f, 0.3f + 1.0f + 0.1f * m, 0, 0.3f, 2.0f + 0.2f * m, 0.4f, Rgba.Hex("#607d8b"));
                k.Box(0, 0.3f + 2.1f + 0.2f * m, 0, 2.1f, 0.3f, 0.4f, Rgba.Hex("#607d8b"));
                k.Ball(0, 0.3f + 1.0f + 0.1f * m, 0, 0.55f, Rgba.Hex("#76ff03"));
                break;
        }
    }

    /// <summary>
    /// size is the height of the crown only; trunk and crown radius are fixed, so larger pines grow
    /// taller but not wider. The crown starts at 0.5, where the trunk ends.
    /// </summary>
    private static void Pine(ModelKit k, float x, float z, float size)
    {
        k.Tube(x, 0.3f, z, 0.07f, 0.4f, Door);
        k.Cone(x, 0.5f + size / 2, z, 0.35f, size, Rgba.Hex("#2e7d32"));
    }
}
