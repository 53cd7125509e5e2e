/// <summary>Spells out a locale qualifier in English, such as "Serbian (Latin,Kosovo)".</summary>
static class LocaleNames
{
    /// <summary>
    /// Keyed by the part of the member name before the first underscore, so as_, in_ and is_ are
    /// listed as as, in and is. Every language in Language.Type needs a row: Language.dict names
    /// all members in one go, so a single gap makes the whole dictionary fail with a
    /// KeyNotFoundException. A code listed twice throws while this class is being initialised.
    /// Names may hold blanks, since only the first one separates, but not a semicolon, which ends
    /// the entry.
    /// </summary>
    static readonly Dictionary<string, string> Languages = table("""
        af Afrikaans; agq Aghem; ak Akan; am Amharic; ar Arabic; as Assamese; asa Asu; az Azerbaijani; bas Basaa;
        be Belarusian; bem Bemba; bez Bena; bg Bulgarian; bm Bambara; bn Bangla; bo Tibetan; br Breton; brx Bodo;
        bs Bosnian; ca Catalan; cgg Chiga; chr Cherokee; cs Czech; cy Welsh; da Danish; dav Taita; de German; dje Zarma;
        dua Duala; dyo Jola-Fonyi; dz Dzongkha; ebu Embu; ee Ewe; el Greek; en English; eo Esperanto; es Spanish;
        et Estonian; eu Basque; ewo Ewondo; fa Persian; ff Fula; fi Finnish; fil Filipino; fo Faroese; fr French;
        ga Irish; gl Galician; gsw Swiss German; gu Gujarati; guz Gusii; gv Manx; ha Hausa; haw Hawaiian; hi Hindi;
        hr Croatian; hu Hungarian; hy Armenian; ig Igbo; ii Sichuan Yi; in Indonesian; is Icelandic; it Italian;
        iw Hebrew; ja Japanese; jgo Ngomba; kk Kazakh; kkj Kako; kl Kalaallisut; kln Kalenjin; km Khmer; kn Kannada;
        ko Korean; kok Konkani; ks Kashmiri; ksb Shambala; ksf Bafia; kw Cornish; ky Kyrgyz; lag Langi; lg Ganda;
        lkt Lakota; ln Lingala; lo Lao; lt Lithuanian; lu Luba-Katanga; luo Luo; luy Luyia; lv Latvian; mas Masai;
        mer Meru; mfe Morisyen; mg Malagasy; mgh Makhuwa-Meetto; mgo Metaʼ; mk Macedonian; ml Malayalam; mn Mongolian;
        mr Marathi; ms Malay; mt Maltese; mua Mundang; my Burmese; naq Nama; nb Norwegian Bokmål; nd North Ndebele;
        ne Nepali; nl Dutch; nmg Kwasio; nn Norwegian Nynorsk; nnh Ngiemboon; nus Nuer; nyn Nyankole; om Oromo; or Odia;
        pa Punjabi; pl Polish; ps Pashto; pt Portuguese; rm Romansh; rn Rundi; ro Romanian; rof Rombo; ru Russian;
        rw Kinyarwanda; rwk Rwa; saq Samburu; sbp Sangu; seh Sena; ses Koyraboro Senni; sg Sango; shi Tachelhit;
        si Sinhala; sk Slovak; sl Slovenian; sn Shona; so Somali; sq Albanian; sr Serbian; sv Swedish; sw Swahili;
        swc Congo Swahili; ta Tamil; te Telugu; teo Teso; th Thai; ti Tigrinya; to Tongan; tr Turkish; twq Tasawaq;
        tzm Central Atlas Tamazight; ug Uyghur; uk Ukrainian; ur Urdu; uz Uzbek; vai Vai; vi Vietnamese; vun Vunjo;
        xog Soga; yav Yangben; yo Yoruba; zgh Standard Moroccan Tamazight; zh Chinese; zu Zulu;
        """);

    /// <summary>
    /// Kept apart from the regions so that of can put the script first. Lookup is case-sensitive,
    /// so the keys must match the member names exactly, as in Cyrl. A script without a row is
    /// dropped from the name without an error: if Latn were missing, az_r__Latn would read just
    /// "Azerbaijani", the same as az.
    /// </summary>
    static readonly Dictionary<string, string> Scripts = table("""
        Arab Arabic; Cyrl Cyrillic; Guru Gurmukhi; Hans Simplified Han; Hant Traditional Han; Latn Latin; Tfng Tifinagh;
        Vaii Vai;
        """);

    /// <summary>
    /// Region keys keep the r of the member name, because the pieces are looked up as they are
    /// split; POSIX is a variant and has none. A missing row is silently left out, as with scripts.
    /// No key may also be in Scripts, or its piece would be named twice. Some names have brackets
    /// of their own, so my_rMM reads "Burmese (Myanmar (Burma))".
    /// </summary>
    static readonly Dictionary<string, string> RegionsAndVariants = table("""
        POSIX Computer; r001 World; r150 Europe; r419 Latin America; rAD Andorra; rAE United Arab Emirates;
        rAF Afghanistan; rAG Antigua & Barbuda; rAI Anguilla; rAL Albania; rAM Armenia; rAO Angola; rAR Argentina;
        rAS American Samoa; rAT Austria; rAU Australia; rAW Aruba; rAX Åland Islands; rAZ Azerbaijan;
        rBA Bosnia & Herzegovina; rBB Barbados; rBD Bangladesh; rBE Belgium; rBF Burkina Faso; rBG Bulgaria;
        rBH Bahrain; rBI Burundi; rBJ Benin; rBL St. Barthélemy; rBM Bermuda; rBN Brunei; rBO Bolivia;
        rBQ Caribbean Netherlands; rBR Brazil; rBS Bahamas; rBT Bhutan; rBW Botswana; rBY Belarus; rBZ Belize;
        rCA Canada; rCC Cocos (Keeling) Islands; rCD Congo - Kinshasa; rCF Central African Republic;
        rCG Congo - Brazzaville; rCH Switzerland; rCI Côte d’Ivoire; rCK Cook Islands; rCL Chile; rCM Cameroon;
        rCN China; rCO Colombia; rCR Costa Rica; rCU Cuba; rCV Cape Verde; rCW Curaçao; rCX Christmas Island;
        rCY Cyprus; rCZ Czechia; rDE Germany; rDG Diego Garcia; rDJ Djibouti; rDK Denmark; rDM Dominica;
        rDO Dominican Republic; rDZ Algeria; rEA Ceuta & Melilla; rEC Ecuador; rEE Estonia; rEG Egypt;
        rEH Western Sahara; rER Eritrea; rES Spain; rET Ethiopia; rFI Finland; rFJ Fiji;
        rFK Falkland Islands (Islas Malvinas); rFM Micronesia; rFO Faroe Islands; rFR France; rGA Gabon;
        rGB United Kingdom; rGD Grenada; rGF French Guiana; rGG Guernsey; rGH Ghana; rGI Gibraltar; rGL Greenland;
        rGM Gambia; rGN Guinea; rGP Guadeloupe; rGQ Equatorial Guinea; rGR Greece; rGT Guatemala; rGU Guam;
        rGW Guinea-Bissau; rGY Guyana; rHK Hong Kong; rHN Honduras; rHR Croatia; rHT Haiti; rHU Hungary;
        rIC Canary Islands; rID Indonesia; rIE Ireland; rIL Israel; rIM Isle of Man; rIN India;
        rIO British Indian Ocean Territory; rIQ Iraq; rIR Iran; rIS Iceland; rIT Italy; rJE Jersey; rJM Jamaica;
        rJO Jordan; rJP Japan; rKE Kenya; rKG Kyrgyzstan; rKH Cambodia; rKI Kiribati; rKM Comoros;
        rKN St. Kitts & Nevis; rKP North Korea; rKR South Korea; rKW Kuwait; rKY Cayman Islands; rKZ Kazakhstan;
        rLA Laos; rLB Lebanon; rLC St. Lucia; rLI Liechtenstein; rLK Sri Lanka; rLR Liberia; rLS Lesotho; rLT Lithuania;
        rLU Luxembourg; rLV Latvia; rLY Libya; rMA Morocco; rMC Monaco; rMD Moldova; rME Montenegro; rMF St. Martin;
        rMG Madagascar; rMH Marshall Islands; rMK North Macedonia; rML Mali; rMM Myanmar (Burma); rMN Mongolia;
        rMO Macau; rMP Northern Mariana Islands; rMQ Martinique; rMR Mauritania; rMS Montserrat; rMT Malta;
        rMU Mauritius; rMW Malawi; rMX Mexico; rMY Malaysia; rMZ Mozambique; rNA Namibia; rNC New Caledonia; rNE Niger;
        rNF Norfolk Island; rNG Nigeria; rNI Nicaragua; rNL Netherlands; rNO Norway; rNP Nepal; rNR Nauru; rNU Niue;
        rNZ New Zealand; rOM Oman; rPA Panama; rPE Peru; rPF French Polynesia; rPG Papua New Guinea; rPH Philippines;
        rPK Pakistan; rPL Poland; rPM St. Pierre & Miquelon; rPN Pitcairn Islands; rPR Puerto Rico;
        rPS Palestinian Territories; rPT Portugal; rPW Palau; rPY Paraguay; rQA Qatar; rRE Réunion; rRO Romania;
        rRS Serbia; rRU Russia; rRW Rwanda; rSA Saudi Arabia; rSB Solomon Islands; rSC Seychelles; rSD Sudan;
        rSE Sweden; rSG Singapore; rSH St. Helena; rSI Slovenia; rSJ Svalbard & Jan Mayen; rSK Slovakia;
        rSL Sierra Leone; rSM San Marino; rSN Senegal; rSO Somalia; rSR Suriname; rSS South Sudan;
        rST São Tomé & Príncipe; rSV El Salvador; rSX Sint Maarten; rSY Syria; rSZ Swaziland;
        rTC Turks & Caicos Islands; rTD Chad; rTG Togo; rTH Thailand; rTK Tokelau; rTL Timor-Leste; rTN Tunisia;
        rTO Tonga; rTR Turkey; rTT Trinidad & Tobago; rTV Tuvalu; rTW Taiwan; rTZ Tanzania; rUA Ukraine; rUG Uganda;
        rUM U.S. Outlying Islands; rUS United States; rUY Uruguay; rUZ Uzbekistan; rVC St. Vincent & Grenadines;
        rVE Venezuela; rVG British Virgin Islands; rVI U.S. Virgin Islands; rVN Vietnam; rVU Vanuatu;
        rWF Wallis & Futuna; rWS Samoa; rXK Kosovo; rYE Yemen; rYT Mayotte; rZA South Africa; rZM Zambia; rZW Zimbabwe;
        """);

    /// <summary>
    /// Works from the text of the enum member alone. A number that is no member turns into digits,
    /// finds no language and throws a KeyNotFoundException, so a stored value has to be checked
    /// before it is passed here.
    /// </summary>
    public static string of(Language.Type type)
    {
        // The first piece is the language. The double underscore before a script leaves an empty
        // piece: zh_rHK__Hant gives zh, rHK, an empty string and Hant.
        var codes = type.ToString().Split('_');
        // The script goes before the region although the member name has them the other way round,
        // so zh_rHK__Hant becomes "Traditional Han,Hong Kong". The comma has no blank after it.
        var details = string.Join(',', namesIn(Scripts, codes).Concat(namesIn(RegionsAndVariants, codes)));
        // No details means a bare language, so af reads "Afrikaans" without empty brackets. This
        // also covers as_, whose second piece is empty. The language is looked up directly, so an
        // unknown one throws where an unknown region or script would not.
        return details == "" ? Languages[codes[0]] : $"{Languages[codes[0]]} ({details})";
    }

    /// <summary>
    /// Skips the language, then keeps the pieces that the given table knows, in the order of the
    /// member name. That filter also discards the empty piece and the bare r of names such as
    /// uz_r__Arab, and it lets one split array serve both tables: each call picks out its own kind
    /// and passes over the rest. The query runs only when string.Join reads it.
    /// </summary>
    static IEnumerable<string> namesIn(Dictionary<string, string> names, string[] codes) =>
        codes.Skip(1).Where(names.ContainsKey).Select(code => names[code]);

    // Each entry is a code, a blank and a name.
    static Dictionary<string, string> table(string entries) => entries
        .Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
        .Select(entry => entry.Split(' ', 2))
        .ToDictionary(entry => entry[0], entry => entry[1]);
}
