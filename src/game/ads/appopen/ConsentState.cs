namespace Tarrowfell.Ads;

/// <summary>What the consent form has done.</summary>
public enum ConsentState
{
    FormShown,
    Given,
    FormClosed,
}
