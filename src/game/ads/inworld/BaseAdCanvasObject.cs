namespace Tarrowfell.Ads;

/// <summary>An ad surface in the world. It stays unseen until it has something to show.</summary>
public abstract partial class BaseAdCanvasObject(AdBoard board) : Component
{
    public AdCanvasSize adType { get; } = board.Size;

    public IReadOnlyList<BaseAdInfo> listAdInfo { get; } = board.Faces;

    /// <summary>What stands with the faces, such as posts.</summary>
    public IReadOnlyList<Node> listObBoard { get; } = board.Supports;

    /// <summary>Leaves the posts out.</summary>
    public bool disableObj { get; init; }

    /// <summary>The provider that owns the surface.</summary>
    public BaseAdCanvas adCanvasHelper { get; private set; } = null!;

    public virtual void initAds(BaseAdCanvas adhelper, Sprite? ttdf)
    {
        adCanvasHelper = adhelper;
        if (isLoaded() || AdCanvasHelper.Instance?.cf_adcanvas_alshow == 1)
            showAds();
        else
            hideAds();
    }

    /// <summary>Whether any face has content.</summary>
    public virtual bool isLoaded() => listAdInfo.Any(face => face.isAdLoaded);

    public virtual void showAds() => SetSeen(true);

    public void hideAds() => SetSeen(false);

    protected void MarkLoaded(Node meshNode)
    {
        listAdInfo.FirstOrDefault(face => face.mesh.Node == meshNode)?.isAdLoaded = true;
        showAds();
    }

    private void SetSeen(bool seen)
    {
        foreach (var support in listObBoard)
            support.SetActive(seen && !disableObj);
        foreach (var face in listAdInfo)
        {
            face.mesh.Enabled = face.mesh.Node.Parent!.Get<SpriteView>().Enabled = seen;
            face.defaultMesh?.Enabled = seen && AdCanvasHelper.Instance is { useMyDefault: true };
        }
    }
}
