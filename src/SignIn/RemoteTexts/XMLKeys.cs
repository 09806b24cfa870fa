namespace Velmora.Zolvy;

/// <summary>
/// The rows of the remote text sheet, by their keys. The missing numbers belong to rows of other apps.
/// </summary>
public enum XMLKeys
{
    txt_1_1 = 0,
    txt_1_2 = 1,
    txt_1_3 = 2,
    txt_1_4 = 3,
    txt_1_5 = 4,
    txt_2_1 = 5,
    txt_2_2 = 6,
    txt_2_3 = 7,
    txt_2_4 = 8,
    txt_2_5 = 9,
    txt_2_6 = 10,
    txt_2_7 = 11,
    tech_supp_1 = 12,
    link_text = 13,
    games_count = 15,
    txt_1_1_v2 = 18,
    txt_1_2_v2 = 19,
    txt_1_3_v2 = 20,
    txt_1_4_v2 = 21,
    txt_1_5_v2 = 22,
    txt_2_1_v2 = 23,
    txt_2_2_v2 = 24,
    txt_2_3_v2 = 25,
    txt_2_4_v2 = 26,
    txt_2_5_v2 = 27,
    txt_2_6_v2 = 28,
    txt_2_7_v2 = 29,
    tech_supp_1_v2 = 30,
    link_text_v2 = 31,
    games_count_v2 = 33,
    educational_games_count = 37,
    cartoons_count = 38,
    children_channels_count = 39,
}
