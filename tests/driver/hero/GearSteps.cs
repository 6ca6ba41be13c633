namespace Tarrowfell.Driver;

/// <summary>Sets up a player's gear, and finds the way to the views that show it.</summary>
public static class GearSteps
{
    /// <summary>Plays to the main menu as a player who has finished the tutorial.</summary>
    public static GameDriver AsCollector(
        this GameDriver game,
        int gold = 0,
        int crystals = 0,
        int heroLevel = 1
    )
    {
        PrefsUtil.TutorialStep = TutorialSteps.Done;
        InfoPlayerData.Instance.LvPlayer = heroLevel;
        GameRes.AddRes(RES_type.GOLD, gold, "test");
        GameRes.AddRes(RES_type.CRYSTAL, crystals, "test");
        return game.PastSplash();
    }

    /// <summary>Puts a new item in the bag.</summary>
    public static ItemController Give(
        this GameDriver game,
        int slot,
        int model = 0,
        int grade = 0,
        int upgrades = 0
    )
    {
        game.Run.MakeCurrent();
        var item =
            ItemManager.AddToBag(slot, model, grade)
            ?? throw new DriverException($"There is no item {slot}, {model}, {grade}.");
        item.UpgradeTo(upgrades);
        return item;
    }

    /// <summary>Fills the bag with random items of the first few models.</summary>
    public static void GiveAssorted(this GameDriver game, int count, int models = 5)
    {
        for (var i = 0; i < count; i++)
            game.Give(Rng.Index(ItemSlot.Count), Rng.Index(models), Rng.Between(0, Info.TopGrade));
    }

    /// <summary>Dresses the hero without going through the equipment screen.</summary>
    public static ItemController Worn(this ItemController item)
    {
        item.isUse = 1;
        InfoPlayerData.Instance.FillSlot(item);
        return item;
    }

    /// <summary>Presses an item's cell, in a slot or in the grid, and waits for its dialog.</summary>
    public static DialogInformationItem Inspect(this GameDriver game, ItemController item)
    {
        game.Press(game.Live<InfoItemController>().Single(cell => cell.Items == item).button);
        game.Play(0.25f);
        return game.WaitFor<DialogInformationItem>();
    }

    /// <summary>Opens an item's dialog, presses one of its buttons and leaves the dialog.</summary>
    public static void Use(this GameDriver game, ItemController item, string action)
    {
        var dialog = game.Inspect(item);
        game.Press(action);
        if (dialog.isShowed)
            game.Press("Close");
        game.PlayUntil(() => !dialog.IsLive);
    }

    /// <summary>Presses the items' cells in the crafting grid.</summary>
    public static void Pick(this GameDriver game, params IEnumerable<ItemController> items)
    {
        foreach (var item in items)
            game.Press(game.WaitFor<UICraftItem>().ShownCells.Single(cell => cell.Items == item).button);
    }

    /// <summary>Opens the shop on the tab that holds the chests.</summary>
    public static ChestUI OpenChestShop(this GameDriver game)
    {
        game.OpenShop(ShopTab.Chests);
        return game.WaitFor<ChestUI>();
    }

    /// <summary>Presses on through a chest's opening until it has closed.</summary>
    public static void SeeChestThrough(this GameDriver game)
    {
        var popup = game.WaitFor<ChestOpenUI>();
        Bounded.Until(
            () => !popup.isShowed,
            () =>
            {
                game.PlayUntil(() => !popup.isOpening);
                game.Press(popup.continueBtn);
            },
            most: 100,
            "the chest's opening has closed"
        );
        game.PlayUntil(() => !popup.IsLive);
    }

    /// <summary>Turns the main menu's character list to a list index.</summary>
    public static ListChar TurnToCharacter(this GameDriver game, int index)
    {
        var list = game.WaitFor<ListChar>();
        game.Play(0.1f);
        Bounded.Until(
            () => list.charIndex == index,
            () => game.Press(list.charIndex < index ? list.nextChar : list.backChar),
            most: 2 * HeroIds.Count,
            $"the character list is at index {index}"
        );
        game.PlayUntil(() => list.swipe.currentPage == index);
        return list;
    }
}
