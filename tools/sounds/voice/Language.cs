/*
 * Pairs each language with its spoken lines and the synthesiser that says them. Say is a delegate,
 * so building the table runs no synthesiser; a missing program or voice shows up only when a line
 * is spoken.
 */
namespace LittlePizzeria.Sounds;

/// <summary>What is said in one language, and by whom. Lines are short: synthetic speech tires the ear.</summary>
internal sealed record Language(string Code, Func<string, Recording> Say, string Praise, string AskGrownUp)
{
    /// <summary>
    /// The code prefixes the clip names, so it must be unique here. It is separate from the
    /// synthesiser's voice name, as with "pt", which speaks with "pt-br".
    /// </summary>
    public static readonly Language[] All =
    [
        new("en", Speakers.Flite, "Well done!", "Please ask a grown up for help."),
        new("ru", Speakers.Festival, "Молодец!", "Попроси взрослых помочь."),
        new("de", Speakers.ESpeak("de"), "Gut gemacht!", "Bitte frag einen Erwachsenen."),
        new("es", Speakers.ESpeak("es"), "¡Muy bien!", "Pide ayuda a un adulto."),
        new("it", Speakers.ESpeak("it"), "Ben fatto!", "Chiedi aiuto a un adulto."),
        new("pt", Speakers.ESpeak("pt-br"), "Muito bem!", "Peça ajuda a um adulto."),
        new("fr", Speakers.ESpeak("fr"), "Bravo !", "Demande à un adulte."),
        new("nl", Speakers.ESpeak("nl"), "Goed gedaan!", "Vraag een volwassene om hulp."),
        new("sv", Speakers.ESpeak("sv"), "Bra jobbat!", "Be en vuxen om hjälp."),
    ];
}
