/*
 * Fills the store's name and sell-price tables for resources and items. One list of id, name and
 * price rows is checked for its numbering and then split into two parallel arrays, where the array
 * position is the id. Needs and prizes elsewhere refer to items by these ids, as PrizeBoxRows does
 * with 119 for Kerosene and 164 for Case, so an existing row must keep its number. The store
 * receives the arrays only after each row has passed the check.
 */
namespace Boomtown.Game;

/// <summary>Resource and item names and sell prices.</summary>
internal static class ResourceRows
{
    /// <summary>
    /// Builds fresh arrays on each call and replaces what the store held in these two fields. It
    /// throws InvalidOperationException on a numbering slip, and in that case leaves both fields as
    /// they were. A new item belongs at the end, with the next free id, 190; putting it in the
    /// middle would mean renumbering the rows below and changing the constants that point at them.
    /// </summary>
    public static void Fill(gameData store)
    {
        // Id, name, Money paid per piece sold (0 or -1: not sold). Ids 0..12 are the counted resources.
        // Some names keep a trailing blank, 184 has two blanks inside, and 69 starts with a Cyrillic Es.
        var rows = new (int id, string name, int sell)[]
        {
            (0, "Money", 0), (1, "Wood", 0), (2, "Stone", 0), (3, "Coal", 0), (4, "Food", 0),
            (5, "Metal", 0), (6, "Petrol", 0), (7, "Gold", 0), (8, "People", 0), (9, "Energy", 0),
            (10, "Diamond", 0), (11, "Nanoparticle", 0), (12, "Crystal", 0),

            (13, "Seedling #1", 5), (14, "Bucket", 100), (15, "Match", 50), (16, "Shovel", 100),
            (17, "Rake", -1), (18, "Watering can", -1), (19, "Fishing rod", -1), (20, "Hen", 300),
            (21, "Rabbit", 3000), (22, "Sheep", 6000),

            (23, "Pig", 35000), (24, "Cow", 2000000), (25, "Wheat", 200), (26, "Carrot", 1250),
            (27, "Watermelon", 3500), (28, "Pumpkin", 15000), (29, "Tomato", 1500000), (30, "Seedling #2", 10),
            (31, "Seedling #3", 100), (32, "Seedling #4", 1000),

            (33, "Seedling #5", 10000), (34, "Saw", -1), (35, "Hammer", 5000), (36, "Wire rope", 0),
            (37, "Chainsaw", 0), (38, "Plank", 1000), (39, "Plastic", 1000), (40, "Fish #1", 10),
            (41, "Fish #2", 25), (42, "Fish #3", 200),

            (43, "Fish #4", 500), (44, "Fish #5", 1000), (45, "Fish #6", 5000), (46, "Fish #7", 10000),
            (47, "Fish #8", 100000), (48, "Fish #9", 1000000), (49, "Wheelbarrow", -1), (50, "Torch", 0),
            (51, "Steam generator", 0), (52, "Scarecrow", 0),

            (53, "Water Tank", 0), (54, "Table", 5000), (55, "Chair", 1000), (56, "Pickaxe", 1000),
            (57, "Train #1", 0), (58, "Railroad car #1", 0), (59, "Headtorch ", 0), (60, "Minecart", 0),
            (61, "Wires", 10000), (62, "Poker table", 5000),

            (63, "Fishnet", 0), (64, "Boat", 0), (65, "Rocket engine", 25000000), (66, "Oxygen tank ", 25000000),
            (67, "Headrig", 0), (68, "Jackhammer", 0), (69, "\u0421oncrete ", 15000), (70, "Excavator", 0),
            (71, "Lorry", 0), (72, "Dumping truck ", 0),

            (73, "Flashlight", 0), (74, "Floodlight", 0), (75, "Hay cart", 0), (76, "Watering trough", 0),
            (77, "Solar panel", 100000), (78, "Tractor", 0), (79, "Motor 250W", 0), (80, "Jerrycan", 10000),
            (81, "Motor 1000W", 0), (82, "Oil barrel ", 50000),

            (83, "Oil pump", 0), (84, "Oil tank 1000L", 0), (85, "Motor 5000W", 0), (86, "Oil tank 2000L", 0),
            (87, "Lamp", 10000), (88, "Bar counter", 0), (89, "Chandelier", 1000000), (90, "Boost", 0),
            (91, "Wind generator", 10000), (92, "Hydroturbine", 0),

            (93, "Nuclear reactor", 0), (94, "Train #2", 0), (95, "Railroad car #2", 0), (96, "Train #3", 0),
            (97, "Railroad car #3", 0), (98, "Train #4", 0), (99, "Railroad car #4", 0), (100, "Train #5", 0),
            (101, "Railroad car #5", 0), (102, "Auto rickshaw", 0),

            (103, "Hippy car", 0), (104, "Bus", 0), (105, "School bus", 0), (106, "Double-decker bus", 0),
            (107, "hammer", 100), (108, "Gold bar", 1000000), (109, "Harvester", 0), (110, "Microcircuit", 30000),
            (111, "Powerboat", 0), (112, "Ship", 0),

            (113, "Biplane", 0), (114, "Monoplane", 0), (115, "Jet", 0), (116, "Airliner", 0),
            (117, "Aircraft", 0), (118, "Gasoline", 100000), (119, "Kerosene", 500000), (120, "Fuel oil", 1000000),
            (121, "Rocket fuel", 10000000), (122, "Big cup", 0),

            (123, "Big donut", 0), (124, "Big hamburger", 0), (125, "Wheat seeds", 500), (126, "Carrot seeds", 5000),
            (127, "Watermelon seeds", 15000), (128, "Pumpkin seeds", 50000), (129, "Tomato seeds", 5000000),
            (130, "Chicken", 100), (131, "Baby rabbit", 1500), (132, "Lamb", 2500),

            (133, "Piggy", 15000), (134, "Calf", 500000), (135, "Bar sign", 0), (136, "Wooden barrel", 0),
            (137, "Filling-cabinet", 0), (138, "Telephone", 100000), (139, "Calculator", 100000),
            (140, "Desk lamp", 100000), (141, "Laptop", 200000), (142, "Printer", 0),

            (143, "Flash drive", 500000), (144, "Server", 0), (145, "Projector", 500000), (146, "TV satellite", 0),
            (147, "Mobile satellite", 0), (148, "Satellite internet", 0), (149, "Space telescope", 0),
            (150, "TV rocket ", 0), (151, "Mobile rocket", 0), (152, "Internet rocket", 0),

            (153, "Telescope rocket", 0), (154, "Space ship", 0), (155, "Height exploring 20 mile", 0),
            (156, "Height exploring 22 mile", 0), (157, "Height exploring 25 mile", 0),
            (158, "Height exploring 27 mile", 0), (159, "Planet exploring #1", 1000000000),
            (160, "Planet exploring #2", 1000000000), (161, "Planet exploring #3", 1000000000),
            (162, "Planet exploring #4", 1000000000),

            (163, "Box", 0), (164, "Case", 0), (165, "Case #3", 0), (166, "Case #4", 0), (167, "Case #5", 0),
            (168, "Airplane ticket", 500000), (169, "Bus ticket", 100000), (170, "Train ticket", 10000),
            (171, "Chip 10k", 10000), (172, "Chip 50k", 50000),

            (173, "Chip 100k", 1000000), (174, "Dinamite", 100000), (175, "Cannon core #1", 500000),
            (176, "Cannon core #2", 1000000), (177, "Cannon core #3", 5000000), (178, "Cannon core #4", 10000000),
            (179, "Cannon core #5", 20000000), (180, "Baby pinky", 1000000), (181, "Baby Turtleslime", 2000000),
            (182, "Banocumber seeds", 5000000),

            (183, "Lova-lova seeds ", 1000000), (184, "Bluepear  seeds", 2000000), (185, "Pinky", 2000000),
            (186, "Turtleslime", 5000000), (187, "Banocumber", 10000000), (188, "Lova-lova", 2000000),
            (189, "Bluepear", 4000000),
        };

        // The length follows the number of rows, here 190 for ids 0 to 189, so an added row needs
        // no size changed by hand.
        var names = new string[rows.Length];
        // Same length and same index as the names, so one id reads both: 38 gives "Plank" here and
        // a price of 1000.
        var sell = new int[rows.Length];
        // Because each id must equal its position, one test catches gaps, duplicates and swaps. If
        // row 40 were left out, position 40 would hold id 41 and the loop would stop there. A
        // second row with id 35 would be caught at position 36.
        for (var i = 0; i < rows.Length; i++)
        {
            // The rows are written in id order; a slip in the numbering must not shift the names.
            if (rows[i].id != i)
                throw new InvalidOperationException($"Resource row {i} carries id {rows[i].id}");
            // Names are copied unchanged, blanks and letter case included. "Hammer" at 35 and
            // "hammer" at 107 are different items, so the id, not the text, tells items apart.
            names[i] = rows[i].name;
            // The -1 is copied as it stands and not turned into 0. Code that reads the price has
            // to test for a value above zero, since a test against 0 alone would let the Rake at
            // 17 through with a negative price.
            sell[i] = rows[i].sell;
        }
        // Assigned after the loop, so a row that fails the check cannot leave the store with a
        // half-filled table.
        store.resourceName = names;
        store.resourceSell = sell;
    }
}
