public partial class Verifica_connessione_internet
{
    /// <summary>True, for the rest of the process, once anything has shown that a network works.</summary>
    public static bool Sono_connesso;
}
