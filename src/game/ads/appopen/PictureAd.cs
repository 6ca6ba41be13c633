namespace Tarrowfell.Ads;

/// <summary>The layout of an ad that is one downloaded picture.</summary>
internal static class PictureAd
{
    /// <summary>Clears the row of the label and the close button, whose text is longer in some languages.</summary>
    private const float TopMargin = 88;

    public static Widget Create(out Image picture, out Button pictureButton, out Button close) =>
        Ui.Box(
                Ui.Image("ui/page").Fill().Set(page => page.Fit = ImageFit.Cover),
                Ui.Pressable(Ui.Image(null).Ref(out picture))
                    .Set(button => button.ShowsFeedback = false)
                    .Fill()
                    .Margin(104, TopMargin, 104, Theme.Padding)
                    .Named("AdPicture")
                    .Ref(out pictureButton),
                Ui.Well(Ui.Strong().Key("ad_label")).At(Anchor.TopLeft, Theme.Padding, Theme.Padding),
                Ui.CloseButton()
                    .Named("CloseAd")
                    .At(Anchor.TopRight, Theme.Padding, Theme.Padding)
                    .Ref(out close)
            )
            .Fill()
            .Blocking()
            .Set(box => box.IsOpaque = true);
}
