namespace Tarrowfell.Services;

public sealed partial class FIRhelper
{
    /// <summary>Downloads the product table that "mem_link_inapp" names, once; it is used from the next launch.</summary>
    public void getListSkuApp()
    {
        const string LinkKey = "mem_link_inapp";
        const string DownloadedPrefix = "105";

        var link = Prefs.GetString(LinkKey);
        if (link.Length < 10 || link.StartsWith(DownloadedPrefix, StringComparison.Ordinal))
            return;
        var address = link[DownloadedPrefix.Length..];
        DownLoadUtil.downloadText(
            address,
            InappHelper.DownloadedTableFile,
            state =>
            {
                if (state == 1)
                    Prefs.SetString(LinkKey, DownloadedPrefix + address);
            }
        );
    }
}
