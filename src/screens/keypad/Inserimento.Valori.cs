/// <summary>The entry slots: what the student typed, as typed. They outlive the keypad that edits them.</summary>
public sealed partial class Inserimento
{
    /// <summary>The label of the slot that the keypad edits.</summary>
    public static string Tipo_valore = "";

    public static string x_4_str = "", x_3_str = "", x_2_str = "", x_str = "", noto_str = "";

    public static string x_4_num_str = "", x_3_num_str = "", x_2_num_str = "", x_num_str = "", noto_num_str = "";

    public static string x_4_den_str = "", x_3_den_str = "", x_2_den_str = "", x_den_str = "", noto_den_str = "";

    public static string Equazione_str = "";
}
