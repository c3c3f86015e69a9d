namespace Kerbside.Platform.Text;

/// <summary>The process's <see cref="ITextRules"/>: the system's ICU, or plain rules where there is none.</summary>
public static class TextRules
{
    static readonly Lazy<ITextRules> Found = new(() => IcuTextRules.TryCreate() ?? (ITextRules)new PlainTextRules());
    static int reported;

    public static ITextRules Shared
    {
        get
        {
            var rules = Found.Value;
            if (rules is PlainTextRules && World.CurrentOrNull is not null && Interlocked.Exchange(ref reported, 1) == 0)
            {
                Log.Warning("No ICU was found, so lines break only at spaces and plurals follow English.");
            }

            return rules;
        }
    }
}
