namespace Tarrowfell.Meta;

/// <summary>The shop: a column of tabs, and a panel for each.</summary>
public sealed partial class ShopUI : SingletonPopup<ShopUI>
{
    public required Tab[] leftBtn;
    public required Component[] rightPanel;
    public required ShopPackData shopPackData;

    /// <summary>Makes a pack view.</summary>
    public required Func<ShopPack> uiItem;
    public required Node packHolder;

    /// <summary>The caller has chosen a tab, so set-up must not choose the default one.</summary>
    public bool firstChange;

    public List<ShopPack> allItems { get; } = [];

    public override void SetupUI()
    {
        base.SetupUI();
        foreach (var (index, tab) in leftBtn.Index())
            tab.Clicked += () => OnClickBtn(index);
        if (!firstChange)
            Initialized(ShopTab.Currency);
    }

    /// <summary>Chooses the <see cref="ShopTab"/> that the shop opens on.</summary>
    public void Initialized(int idx)
    {
        firstChange = true;
        OnClickBtn(idx);
    }

    public void OnClickBtn(int idx)
    {
        Tab.Select(leftBtn, idx);
        foreach (var (index, panel) in rightPanel.Index())
            panel.SetActive(index == idx);
        if (idx == ShopTab.Packs)
            InitializedPack();
    }

    public void InitializedPack()
    {
        foreach (var (index, pack) in shopPackData.packageData.Where(pack => pack.IsListed).Index())
        {
            if (index == allItems.Count)
                allItems.Add(packHolder.AddChild(uiItem()));
            allItems[index].SetActive(true);
            allItems[index].SetUpData(pack);
        }
    }

    public override void Hide(bool isRenderCamera)
    {
        base.Hide(isRenderCamera);
        allItems.ForEach(view => view.Node.Destroy());
        allItems.Clear();
    }
}
