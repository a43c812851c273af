/*
 * Gives ContentAssistant a builder for each blocker name. Register lists the single names first,
 * then loops over colours and levels for the names that end in a letter or a number. Builders
 * either come from the template classes or are put together here from a Puppet and its rule
 * object. Every builder makes new nodes and rule objects when it runs, so two blocks share no
 * state through them.
 */
namespace Glintwick.Game;

/// <summary>Registers the templates of every blocker, of their loose parts, of walls and of the lightning.</summary>
public static class BlockerTemplates
{
    /// <summary>
    /// The position of a letter is its colour number, from R at 0 to P at 5. The letter goes into
    /// the name and the number into the template, so reordering the letters would put another
    /// colour's jar behind a name.
    /// </summary>
    private const string ColorLetters = "ROYGBP";

    public static void Register(ContentAssistant content)
    {
        content.Register("ChocolateJail", BlockTemplates.Jail);
        content.Register("Obstacle_Number_Chocolate", BlockTemplates.NumberBlock);
        content.Register("Obstacle_MilkCarton", BlockTemplates.Carton);
        content.Register("RockCandy", BlockTemplates.RockCandy);
        content.Register("Obstacle_D_Blank", () => new Puppet("blockers/dig-blank").As(new DigBlank()));
        content.Register("Obstacle_Pocket", () => new Puppet("blockers/pocket").As(new Pocket()));
        content.Register("Obstacle_gingerman_idle", GoalPieceTemplates.Friend);
        content.Register("ConnectionObj", () => new Puppet("blockers/connector").As(new ConnectionObj()));
        content.Register("FruitsBox", GoalPieceTemplates.FruitBox);
        content.Register("BlockCrush", GoalPieceTemplates.Splinters);
        // The type argument chooses the rule class and the instance chooses the pictures, so the
        // two must be changed together.
        content.Register("Eff_Crow_idle", CrowTemplates.Plain.Standing<Crow>);
        content.Register("Eff_MC_idle", CrowTemplates.Magical.Standing<MagicalCrow>);
        content.Register("Obstacle_Slime_body_idle", SlimeTemplates.Parent);
        content.Register("Obstacle_Slime_idle", SlimeTemplates.Child);
        content.Register("Obstacle_pastrybag_idle", PastryBagTemplates.Bag);
        content.Register("Obstacle_pastrybag_tray", () => Part("creatures/pastry-tray", BoardOrder.Floor));
        content.Register("Ribbon", ThreadTemplates.Ribbon);
        // Add returns the component, so Node is read from it to hand back the node that holds it.
        content.Register("Yarn", () => new Node().Add<Yarn>().Node);
        content.Register("YarnImg", () => Part("blockers/yarn", BoardOrder.Blocker));
        content.Register("Wall", Wall);
        content.Register("Lightning", AnimationTemplates.Lightning);

        // Passing the colour to a method gives the lambdas there a parameter of their own. Made
        // right here, they would share the loop variable and see 6 once it ended.
        for (int color = 0; color < ColorLetters.Length; color++)
            RegisterColor(content, color);
        RegisterLevels(content, "Obstacle_Crunky", 3, BlockTemplates.Crunky);
        for (int level = 1; level <= 3; level++)
            RegisterLevel(content, level);
    }

    /// <summary>
    /// Registers name_lv1 up to name_lvN, the template of a block with that many hits left. Each template gets its own
    /// level: a lambda made in a <c>for</c> loop would see the loop's last value.
    /// </summary>
    public static void RegisterLevels(ContentAssistant content, string name, int levels, Func<int, Node> template)
    {
        // Three levels give 1, 2 and 3; zero levels register nothing.
        foreach (int level in Enumerable.Range(1, levels))
            content.Register($"{name}_lv{level}", () => template(level));
    }

    private static void RegisterColor(ContentAssistant content, int color)
    {
        content.Register($"Eff_jam_{ColorLetters[color]}", () => JamTemplates.Jar(color));
        content.Register($"Obstacle_Sprite_Drink_{ColorLetters[color]}", () => BlockTemplates.Drink(color));
    }

    /// <summary>
    /// Runs for levels 1 to 3. Knots and buttons are drawn one step above the blocker order, so
    /// they lie over a blocker in the same cell.
    /// </summary>
    private static void RegisterLevel(ContentAssistant content, int level)
    {
        content.Register($"Obstacle_Knot_{level}", () => Part($"blockers/knot-{level}", BoardOrder.Blocker + 1));
        content.Register($"ribbon_0{level}_before", () => Part($"blockers/button-{level}", BoardOrder.Blocker + 1));
        Dig("normal", "dig", IBlockType.Digging_HP1);
        Dig("normal_Candy", "dig-candy", IBlockType.Digging_HP1_Collect);
        Dig("Question_b1", "dig-bomb", IBlockType.Digging_HP1_Bomb1);
        Dig("Question_b2", "dig-moves", IBlockType.Digging_HP1_Bomb2);
        Dig("Question_b3", "dig-rocket", IBlockType.Digging_HP1_Bomb3);
        Dig("normal_Treasure_G1", "dig-treasure1", IBlockType.Digging_HP1_Treasure_G1);
        Dig("normal_Treasure_G2", "dig-treasure2", IBlockType.Digging_HP1_Treasure_G2);
        Dig("normal_Treasure_G3", "dig-treasure3", IBlockType.Digging_HP1_Treasure_G3);

        // Captures content and level from the enclosing call. At each level it passes the one-hit
        // block type with the level beside it: "normal" at level 2 becomes Obstacle_D_normal_lv2,
        // built from "dig", Digging_HP1 and 2.
        void Dig(string key, string sprite, IBlockType weakest) =>
            content.Register($"Obstacle_D_{key}_lv{level}", () => BlockTemplates.Dig(sprite, weakest, level));
    }

    /// <summary>
    /// A bare picture with neither rule object nor animator, which leaves the caller free to add a
    /// component, as Wall does.
    /// </summary>
    private static Node Part(string sprite, int order) => new Puppet(sprite, order).Root;

    private static Node Wall()
    {
        var wall = Part("board/wall", BoardOrder.Wall);
        wall.Add<Wall>();
        return wall;
    }
}
