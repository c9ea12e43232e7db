namespace Nurvela.Turkish;

/// <summary>A piece of text to put before or after a sentence.</summary>
public sealed class CumleOneki
{
    public string cumleOnu;
    public bool onceMi;

    public CumleOneki(string cumleOnu, bool onceMi)
    {
        this.cumleOnu = cumleOnu;
        this.onceMi = onceMi;
    }
}
