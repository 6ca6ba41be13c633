/*
 * Asks AdCanvasHelper for a house ad for each face that lacks one, then plays its pictures. The
 * callback in setTextDefault shows the surface with the first picture, and FetchFurtherPictures
 * loads the rest into the entry's slots. Once no slot is empty, AniDefault runs over all faces,
 * and houseAdCycle keeps a second loop from starting beside it.
 */
namespace Tarrowfell.Ads;

public abstract partial class BaseAdCanvasObject
{
    private const float FrameSeconds = 0.1f;
    private const float RestSeconds = 3.5f;

    private Routine? houseAdCycle;

    public TTAdCanvas? obTTDefault { get; private set; }

    /// <summary>Puts the next house ad behind each face that has none yet; several pictures play as a loop.</summary>
    public void setTextDefault()
    {
        foreach (var face in listAdInfo.Where(face => !face.isLoadDefault))
            obTTDefault = AdCanvasHelper.Instance?.getTTDefault(
                adType,
                (entry, first) =>
                {
                    showAds();
                    ShowHousePicture(face, first);
                    FetchFurtherPictures(entry);
                }
            );
    }

    private static void ShowHousePicture(BaseAdInfo face, Sprite? picture)
    {
        face.defaultMesh?.Texture = picture;
        // Set even when the face has no defaultMesh, so later calls skip it too.
        face.isLoadDefault = true;
    }

    private void FetchFurtherPictures(TTAdCanvas entry)
    {
        // The callback already receives the first picture, so only slots from 1 are fetched; an
        // entry with one picture starts no loop.
        foreach (var (slot, url) in entry.urlImgs.Index().Skip(1))
            ImageLoader.loadImageTexture(
                url,
                100,
                100,
                texture =>
                {
                    entry.textures[slot] = texture;
                    if (!entry.textures.Contains(null) && houseAdCycle is not { IsRunning: true })
                        houseAdCycle = StartRoutine(AniDefault(entry));
                }
            );
    }

    private IEnumerable<Wait> AniDefault(TTAdCanvas entry)
    {
        var idxAniDf = 0;
        while (true)
        {
            yield return Wait.Seconds(FrameSeconds);
            idxAniDf = (idxAniDf + 1) % entry.textures.Length;
            foreach (var face in listAdInfo)
                ShowHousePicture(face, entry.textures[idxAniDf]);
            // With three pictures the slots run 1, 2, 0 at 0.1 s steps; picture 0 then stays for
            // 3.5 s plus the next step.
            if (idxAniDf == 0)
                yield return Wait.Seconds(RestSeconds);
        }
    }
}
