namespace Vornedo.Traduttore.Lingue;

public static partial class Tabella_traduzioni
{
    private static Voce[] Consenso =>
    [
        new("Consenso UE", "EU Consent", "Consentimiento UE", "Consentement UE"),
        new("Nega", "Deny", "Niega", "Nie"),
        new("Acconsenti", "Allow", "Acepta", "Autorise"),
        new("Stato: Acconsentito", "Status: Allowed", "Estado: Aceptado", "Statut: Accepté"),
        new("Stato: Negato", "Status: Denied", "Estado: Negado", "Statut: Nié"),
        new("Stato: Non determinato", "Status: Not determined", "Estado: No determinado", "Statut: Non déterminé"),
        new("Sono d'accordo", "Agree", "Estoy de acuerdo", "Suis d'accord"),
        new("Consenso ATT", "ATT Consent", "Consentimiento ATT", "Consentement ATT"),
        new("Continua", "Continue", "Continúa", "Continue"),
    ];

    private static Voce[] Connessione =>
    [
    ];

    private static Voce[] Segnalazione =>
    [
        new("Spiacente, l'equazione non è supportata al momento",
            "Sorry, the equation is not supported at the moment",
            "Lo siento, la ecuación no es compatible en este momento.",
            "Désolé, l'équation n'est pas prise en charge pour le moment"),
    ];
}
