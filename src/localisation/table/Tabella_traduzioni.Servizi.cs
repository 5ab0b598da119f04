namespace Vornedo.Traduttore.Lingue;

public static partial class Tabella_traduzioni
{
    /// <summary>
    /// Covers two separate requests, the EU consent and the ATT consent for the advertising
    /// identifier. The status texts are whole entries, not a prefix plus a word, so each of the
    /// three outcomes (allowed, denied, not determined) needs its own line. In the first run,
    /// Lingua.Esci goes on to the ATT screen or to Consenso_UE once the user leaves the language
    /// screen, so these texts are looked up in the language stored by then. The columns tell the
    /// user what is being agreed to: a change in the purposes or in the data described has to reach
    /// all four, or users would consent to different things depending on their language.
    /// </summary>
    private static Voce[] Consenso =>
    [
        new("Consenso UE", "EU Consent", "Consentimiento UE", "Consentement UE"),
        new("Acconsenti o nega l'utilizzo dei tuoi dati personali per:",
            "Allow or deny the use of your personal data for:",
            "Acepta o niega el uso de tus datos personales para:",
            "Autorise ou refuse l'utilisation de tes données personnelles pour\u00A0:"),
        new("- Annunci e contenuti personalizzati, valutazione degli annunci e del contenuto, osservazioni del "
                + "pubblico e sviluppo di prodotti\n\n- Archiviare e/o accedere a informazioni su un dispositivo",
            "- Personalised ads and content, ad and content measurement, audience insights and product development\n\n"
                + "- Storing and/or accessing information on a device",
            "- Anuncios y contenido personalizados, medición de los anuncios y del contenido, información sobre el "
                + "público y desarrollo de productos\n\n- Almacenar información en un dispositivo y/o acceder a ella",
            "- Publicités et contenus personnalisés, mesure des publicités et du contenu, études d'audience et "
                + "développement de produits\n\n- Stocker des informations sur un appareil et/ou y accéder"),
        new("I tuoi dati personali verranno elaborati e le informazioni raccolte dal tuo dispositivo (come cookie, "
                + "identificatori univoci e altri dati del dispositivo) possono essere accessibili, archiviati e "
                + "condivisi con fornitori terzi.\n\n"
                + "Puoi ritirare il tuo consenso in qualsiasi momento cliccando sull'icona delle impostazioni "
                + "all'interno dell'applicazione.",
            "Your personal data will be processed, and the information collected from your device (such as cookies, "
                + "unique identifiers and other device data) may be accessed by, stored by and shared with third-party "
                + "vendors.\n\nYou can withdraw your consent at any time by clicking the settings icon in the app.",
            "Tus datos personales serán tratados y la información recogida de tu dispositivo (como cookies, "
                + "identificadores únicos y otros datos del dispositivo) podrá ser consultada, almacenada y compartida "
                + "con proveedores externos.\n\n"
                + "Puedes retirar tu consentimiento en cualquier momento pulsando el icono de ajustes de la "
                + "aplicación.",
            "Tes données personnelles seront traitées et les informations recueillies sur ton appareil (cookies, "
                + "identifiants uniques et autres données de l'appareil) pourront être consultées, stockées et "
                + "partagées avec des fournisseurs tiers.\n\n"
                + "Tu peux retirer ton consentement à tout moment en cliquant sur l'icône des paramètres dans "
                + "l'application."),
        new("Nega", "Deny", "Niega", "Nie"),
        new("Acconsenti", "Allow", "Acepta", "Autorise"),
        new("Stato: Acconsentito", "Status: Allowed", "Estado: Aceptado", "Statut: Accepté"),
        new("Stato: Negato", "Status: Denied", "Estado: Negado", "Statut: Nié"),
        new("Stato: Non determinato", "Status: Not determined", "Estado: No determinado", "Statut: Non déterminé"),
        new("Potresti visualizzare annunci meno pertinenti per te. Questi annunci utilizzano alcuni identificatori di "
                + "dispositivi mobili (non per la personalizzazione) per mantenere sostenibile e legale il sistema che "
                + "gestisce la pubblicità.",
            "You may see ads that are less relevant to you. These ads use some mobile device identifiers (not for "
                + "personalisation) to keep the advertising system sustainable and lawful.",
            "Es posible que veas anuncios menos relevantes para ti. Estos anuncios utilizan algunos identificadores de "
                + "dispositivos móviles (no para la personalización) para que el sistema que gestiona la publicidad "
                + "siga siendo sostenible y legal.",
            "Tu verras peut-être des publicités moins pertinentes pour toi. Ces publicités utilisent certains "
                + "identifiants d'appareils mobiles (sans personnalisation) pour que le système qui gère la publicité "
                + "reste viable et légal."),
        new("Sono d'accordo", "Agree", "Estoy de acuerdo", "Suis d'accord"),
        new("Consenso ATT", "ATT Consent", "Consentimiento ATT", "Consentement ATT"),
        new("Sei in una versione pari o superiore a iOS 14",
            "You are on iOS 14 or later",
            "Estás usando iOS 14 o una versión posterior",
            "Tu utilises iOS 14 ou une version ultérieure"),
        new("Acconsentendo alla condivisione anonima dell'identificativo pubblicitario del dispositivo (non avremo "
                + "accesso ai tuoi dati personali, ma solo ad informazioni come l'interazione con gli annunci), "
                + "contribuisci a mantenere l'applicazione gratuita, ottenendo un'esperienza pubblicitaria migliore.",
            "By agreeing to share your device's advertising identifier anonymously (we will have no access to your "
                + "personal data, only to information such as how ads are used), you help keep the app free and get a "
                + "better advertising experience.",
            "Al aceptar compartir de forma anónima el identificador publicitario del dispositivo (no tendremos acceso "
                + "a tus datos personales, solo a información como la interacción con los anuncios), ayudas a que la "
                + "aplicación siga siendo gratuita y obtienes una mejor experiencia publicitaria.",
            "En acceptant le partage anonyme de l'identifiant publicitaire de l'appareil (nous n'aurons pas accès à "
                + "tes données personnelles, seulement à des informations comme l'interaction avec les publicités), tu "
                + "contribues à garder l'application gratuite et tu profites d'une meilleure expérience publicitaire."),
        new("Il consenso è facoltativo, clicca il pulsante qui sotto per mostrare il pop-up che ti permetterà di "
                + "scegliere.",
            "Consent is optional: click the button below to show the pop-up that lets you choose.",
            "El consentimiento es opcional: pulsa el botón de abajo para mostrar la ventana que te permitirá elegir.",
            "Le consentement est facultatif\u00A0: clique sur le bouton ci-dessous pour afficher la fenêtre qui te "
                + "permettra de choisir."),
        new("Continua", "Continue", "Continúa", "Continue"),
    ];

    /// <summary>
    /// Follows the check from no connection, through the check itself, to failure or success. The
    /// two long explanations open with the same paragraph and differ only after the blank line, so
    /// the beginning of the text is not enough to tell them apart. The first one quotes the caption
    /// of the button to press, and in each column that quotation equals the button's own entry:
    /// "Check connection" in English, "Comprobar conexión" in Spanish, "Vérifier la connexion" in
    /// French. Renaming the button therefore means changing both entries, or the instructions would
    /// name a button that the user cannot find.
    /// </summary>
    private static Voce[] Connessione =>
    [
        new("Non sei connesso ad una rete internet",
            "You are not connected to the internet",
            "No tienes conexión a internet",
            "Tu n'as pas de connexion à Internet"),
        new("Per utilizzare l'applicazione, è necessario essere connessi ad una rete internet.\n\n"
                + "Collegati ad internet e clicca il pulsante \"Verifica connessione\".",
            "To use the app you need an internet connection.\n\n"
                + "Connect to the internet and click the \"Check connection\" button.",
            "Para utilizar la aplicación necesitas una conexión a internet.\n\n"
                + "Conéctate a internet y pulsa el botón \"Comprobar conexión\".",
            "Pour utiliser l'application, il faut une connexion à Internet.\n\n"
                + "Connecte-toi à Internet et clique sur le bouton \"Vérifier la connexion\"."),
        new("Verifica connessione", "Check connection", "Comprobar conexión", "Vérifier la connexion"),
        new("Verifico...", "Checking...", "Comprobando...", "Vérification..."),
        new("Nessuna connessione attiva, riprova",
            "No active connection, try again",
            "No hay conexión, inténtalo de nuevo",
            "Aucune connexion active, réessaie"),
        new("Sei connesso ad una rete internet attiva",
            "You are connected to the internet",
            "Tienes conexión a internet",
            "Ta connexion à Internet est active"),
        new("Per utilizzare l'applicazione, è necessario essere connessi ad una rete internet.\n\n"
                + "Ora che abbiamo verificato la connessione, puoi procedere all'utilizzo dell'applicazione",
            "To use the app you need an internet connection.\n\n"
                + "Now that we have checked the connection, you can go on to use the app",
            "Para utilizar la aplicación necesitas una conexión a internet.\n\n"
                + "Ahora que hemos comprobado la conexión, ya puedes utilizar la aplicación",
            "Pour utiliser l'application, il faut une connexion à Internet.\n\n"
                + "Maintenant que nous avons vérifié la connexion, tu peux utiliser l'application"),
    ];

    /// <summary>
    /// Several labels are close to one another but stand for different moments: "Invia" is the
    /// action, "Invio segnalazione" the sending under way, and there is one thank-you for feedback
    /// and another for a report. The two failure texts are distinct as well: one says that reports
    /// are not set up, where trying again would not help, the other asks the user to check the
    /// connection and retry. The message for an unsupported equation goes with a longer one that
    /// asks the user to check the input and send a report; its \n separates the two sentences in
    /// all four columns.
    /// </summary>
    private static Voce[] Segnalazione =>
    [
        new("Crea segnalazione", "Create a report", "Crear un informe", "Créer un signalement"),
        new("Descrizione", "Description", "Descripción", "Description"),
        new("Annulla", "Cancel", "Cancelar", "Annuler"),
        new("Invia", "Send", "Enviar", "Envoyer"),
        new("Invio segnalazione", "Sending the report", "Enviando el informe", "Envoi du signalement"),
        new("Le segnalazioni non sono configurate",
            "Reports are not set up",
            "Los informes no están configurados",
            "Les signalements ne sont pas configurés"),
        new("Impossibile inviare la segnalazione. Verifica di avere una connessione attiva. Altrimenti, riprova più "
                + "tardi.",
            "The report could not be sent. Check that you have an active connection. Otherwise, try again later.",
            "No se ha podido enviar el informe. Comprueba que tienes una conexión activa. Si no, inténtalo de nuevo "
                + "más tarde.",
            "Impossible d'envoyer le signalement. Vérifie que ta connexion est active. Sinon, réessaie plus tard."),
        new("Grazie, abbiamo ricevuto il tuo feedback!",
            "Thank you, we have received your feedback!",
            "¡Gracias, hemos recibido tus comentarios!",
            "Merci, nous avons bien reçu ton avis\u00A0!"),
        new("Spiacente, l'equazione non è supportata al momento",
            "Sorry, the equation is not supported at the moment",
            "Lo siento, la ecuación no es compatible en este momento.",
            "Désolé, l'équation n'est pas prise en charge pour le moment"),
        new("Prima di effettuare il calcolo, verifica di aver inserito l'equazione in modo corretto.\n"
                + "Perfavore, invia una segnalazione.",
            "Before calculating, check that you have entered the equation correctly.\nPlease send a report.",
            "Antes de calcular, comprueba que has escrito bien la ecuación.\nPor favor, envía un informe.",
            "Avant de lancer le calcul, vérifie que tu as bien saisi l'équation.\nMerci d'envoyer un signalement."),
        new("Grazie, abbiamo ricevuto la tua segnalazione!",
            "Thank you, we have received your report!",
            "¡Gracias, hemos recibido tu informe!",
            "Merci, nous avons bien reçu ton signalement\u00A0!"),
    ];
}
