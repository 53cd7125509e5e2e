public partial class Language
{
    /// <summary>
    /// Locale qualifiers: a language, then <c>_r</c> and a region, then <c>__</c> and a script. The preference store
    /// keeps these by number, so the order must never change.
    /// </summary>
    public enum Type
    {
        /// <summary>
        /// Numbering is implicit and starts at zero: af is 0, af_rNA is 1, af_rZA is 2. LocaleNames
        /// splits the member names at underscores, so their spelling is data too, and renaming one
        /// can change or break its English name.
        /// </summary>
        af, af_rNA, af_rZA, agq, agq_rCM, ak, ak_rGH, am, am_rET, ar, ar_r001, ar_rAE, ar_rBH, ar_rDJ, ar_rDZ, ar_rEG,
        ar_rEH, ar_rER, ar_rIL, ar_rIQ, ar_rJO, ar_rKM, ar_rKW, ar_rLB, ar_rLY, ar_rMA, ar_rMR, ar_rOM, ar_rPS, ar_rQA,
        /// <summary>
        /// The trailing underscore in as_ keeps it from being the C# keyword. Splitting as_ gives
        /// "as" and an empty piece, so the lookup still finds Assamese.
        /// </summary>
        ar_rSA, ar_rSD, ar_rSO, ar_rSS, ar_rSY, ar_rTD, ar_rTN, ar_rYE, as_, as_rIN, asa, asa_rTZ, az, az_r__Cyrl,
        /// <summary>
        /// With a script but no region, the bare r stays: az_r__Cyrl splits into az, r, an empty
        /// piece and Cyrl, and reads "Azerbaijani (Cyrillic)".
        /// </summary>
        az_rAZ__Cyrl, az_r__Latn, az_rAZ__Latn, bas, bas_rCM, be, be_rBY, bem, bem_rZM, bez, bez_rTZ, bg, bg_rBG, bm,
        bm_rML, bn, bn_rBD, bn_rIN, bo, bo_rCN, bo_rIN, br, br_rFR, brx, brx_rIN, bs, bs_r__Cyrl, bs_rBA__Cyrl,
        bs_r__Latn, bs_rBA__Latn, ca, ca_rAD, ca_rES, ca_rFR, ca_rIT, cgg, cgg_rUG, chr, chr_rUS, cs, cs_rCZ, cy,
        cy_rGB, da, da_rDK, da_rGL, dav, dav_rKE, de, de_rAT, de_rBE, de_rCH, de_rDE, de_rLI, de_rLU, dje, dje_rNE, dua,
        /// <summary>
        /// Regions can be numeric areas: en_r001 is "English (World)" and en_r150 is "English
        /// (Europe)". Plain en is the default of a new Locale and the fallback of GetSupportType.
        /// </summary>
        dua_rCM, dyo, dyo_rSN, dz, dz_rBT, ebu, ebu_rKE, ee, ee_rGH, ee_rTG, el, el_rCY, el_rGR, en, en_r001, en_r150,
        en_rAG, en_rAI, en_rAS, en_rAU, en_rBB, en_rBE, en_rBM, en_rBS, en_rBW, en_rBZ, en_rCA, en_rCC, en_rCK, en_rCM,
        en_rCX, en_rDG, en_rDM, en_rER, en_rFJ, en_rFK, en_rFM, en_rGB, en_rGD, en_rGG, en_rGH, en_rGI, en_rGM, en_rGU,
        en_rGY, en_rHK, en_rIE, en_rIM, en_rIN, en_rIO, en_rJE, en_rJM, en_rKE, en_rKI, en_rKN, en_rKY, en_rLC, en_rLR,
        en_rLS, en_rMG, en_rMH, en_rMO, en_rMP, en_rMS, en_rMT, en_rMU, en_rMW, en_rNA, en_rNF, en_rNG, en_rNR, en_rNU,
        en_rNZ, en_rPG, en_rPH, en_rPK, en_rPN, en_rPR, en_rPW, en_rRW, en_rSB, en_rSC, en_rSD, en_rSG, en_rSH, en_rSL,
        /// <summary>
        /// en_rUS_POSIX is the one member that ends in a variant, set off by a single underscore.
        /// It reads "English (United States,Computer)".
        /// </summary>
        en_rSS, en_rSX, en_rSZ, en_rTC, en_rTK, en_rTO, en_rTT, en_rTV, en_rTZ, en_rUG, en_rUM, en_rUS, en_rUS_POSIX,
        /// <summary>
        /// es_r419 is another numeric area, read as "Spanish (Latin America)".
        /// </summary>
        en_rVC, en_rVG, en_rVI, en_rVU, en_rWS, en_rZA, en_rZM, en_rZW, eo, es, es_r419, es_rAR, es_rBO, es_rCL, es_rCO,
        es_rCR, es_rCU, es_rDO, es_rEA, es_rEC, es_rES, es_rGQ, es_rGT, es_rHN, es_rIC, es_rMX, es_rNI, es_rPA, es_rPE,
        es_rPH, es_rPR, es_rPY, es_rSV, es_rUS, es_rUY, es_rVE, et, et_rEE, eu, eu_rES, ewo, ewo_rCM, fa, fa_rAF,
        fa_rIR, ff, ff_rSN, fi, fi_rFI, fil, fil_rPH, fo, fo_rFO, fr, fr_rBE, fr_rBF, fr_rBI, fr_rBJ, fr_rBL, fr_rCA,
        fr_rCD, fr_rCF, fr_rCG, fr_rCH, fr_rCI, fr_rCM, fr_rDJ, fr_rDZ, fr_rFR, fr_rGA, fr_rGF, fr_rGN, fr_rGP, fr_rGQ,
        fr_rHT, fr_rKM, fr_rLU, fr_rMA, fr_rMC, fr_rMF, fr_rMG, fr_rML, fr_rMQ, fr_rMR, fr_rMU, fr_rNC, fr_rNE, fr_rPF,
        fr_rPM, fr_rRE, fr_rRW, fr_rSC, fr_rSN, fr_rSY, fr_rTD, fr_rTG, fr_rTN, fr_rVU, fr_rWF, fr_rYT, ga, ga_rIE, gl,
        gl_rES, gsw, gsw_rCH, gsw_rLI, gu, gu_rIN, guz, guz_rKE, gv, gv_rIM, ha, ha_r__Latn, ha_rGH__Latn, ha_rNE__Latn,
        /// <summary>
        /// Hebrew is iw and Indonesian is in_, and both stand out of alphabetical order, so don't
        /// search this list as if it were sorted. The underscore in in_ again avoids a keyword.
        /// </summary>
        ha_rNG__Latn, haw, haw_rUS, iw, iw_rIL, hi, hi_rIN, hr, hr_rBA, hr_rHR, hu, hu_rHU, hy, hy_rAM, in_, in_rID, ig,
        /// <summary>
        /// Kazakh has just the full form kk_rKZ__Cyrl, so code can't count on a bare language
        /// member for every language. is_ is escaped like as_ and in_.
        /// </summary>
        ig_rNG, ii, ii_rCN, is_, is_rIS, it, it_rCH, it_rIT, it_rSM, ja, ja_rJP, jgo, jgo_rCM, kk_rKZ__Cyrl, kkj,
        kkj_rCM, kl, kl_rGL, kln, kln_rKE, km, km_rKH, kn, kn_rIN, ko, ko_rKP, ko_rKR, kok, kok_rIN, ks, ks_r__Arab,
        ks_rIN__Arab, ksb, ksb_rTZ, ksf, ksf_rCM, kw, kw_rGB, ky, ky_r__Cyrl, ky_rKG__Cyrl, lag, lag_rTZ, lg, lg_rUG,
        lkt, lkt_rUS, ln, ln_rAO, ln_rCD, ln_rCF, ln_rCG, lo, lo_rLA, lt, lt_rLT, lu, lu_rCD, luo, luo_rKE, luy,
        luy_rKE, lv, lv_rLV, mas, mas_rKE, mas_rTZ, mer, mer_rKE, mfe, mfe_rMU, mg, mg_rMG, mgh, mgh_rMZ, mgo, mgo_rCM,
        mk, mk_rMK, ml, ml_rIN, mn, mn_r__Cyrl, mn_rMN__Cyrl, mr, mr_rIN, ms, ms_r__Latn, ms_rBN__Latn, ms_rMY__Latn,
        ms_rSG__Latn, mt, mt_rMT, mua, mua_rCM, my, my_rMM, naq, naq_rNA, nb, nb_rNO, nb_rSJ, nd, nd_rZW, ne, ne_rIN,
        ne_rNP, nl, nl_rAW, nl_rBE, nl_rBQ, nl_rCW, nl_rNL, nl_rSR, nl_rSX, nmg, nmg_rCM, nn, nn_rNO, nnh, nnh_rCM, nus,
        /// <summary>
        /// or needs no underscore, since C# reserves that word only inside patterns.
        /// </summary>
        nus_rSD, nyn, nyn_rUG, om, om_rET, om_rKE, or, or_rIN, pa, pa_r__Arab, pa_rPK__Arab, pa_r__Guru, pa_rIN__Guru,
        pl, pl_rPL, ps, ps_rAF, pt, pt_rAO, pt_rBR, pt_rCV, pt_rGW, pt_rMO, pt_rMZ, pt_rPT, pt_rST, pt_rTL, rm, rm_rCH,
        rn, rn_rBI, ro, ro_rMD, ro_rRO, rof, rof_rTZ, ru, ru_rBY, ru_rKG, ru_rKZ, ru_rMD, ru_rRU, ru_rUA, rw, rw_rRW,
        rwk, rwk_rTZ, saq, saq_rKE, sbp, sbp_rTZ, seh, seh_rMZ, ses, ses_rML, sg, sg_rCF, shi, shi_r__Latn,
        shi_rMA__Latn, shi_r__Tfng, shi_rMA__Tfng, si, si_rLK, sk, sk_rSK, sl, sl_rSI, sn, sn_rZW, so, so_rDJ, so_rET,
        so_rKE, so_rSO, sq, sq_rAL, sq_rMK, sq_rXK, sr, sr_r__Cyrl, sr_rBA__Cyrl, sr_rME__Cyrl, sr_rRS__Cyrl,
        /// <summary>
        /// One region can occur under two scripts: sr_rXK__Cyrl and sr_rXK__Latn are separate
        /// members, so language and region alone don't identify a locale.
        /// </summary>
        sr_rXK__Cyrl, sr_r__Latn, sr_rBA__Latn, sr_rME__Latn, sr_rRS__Latn, sr_rXK__Latn, sv, sv_rAX, sv_rFI, sv_rSE,
        sw, sw_rKE, sw_rTZ, sw_rUG, swc, swc_rCD, ta, ta_rIN, ta_rLK, ta_rMY, ta_rSG, te, te_rIN, teo, teo_rKE, teo_rUG,
        th, th_rTH, ti, ti_rER, ti_rET, to, to_rTO, tr, tr_rCY, tr_rTR, twq, twq_rNE, tzm, tzm_r__Latn, tzm_rMA__Latn,
        ug, ug_r__Arab, ug_rCN__Arab, uk, uk_rUA, ur, ur_rIN, ur_rPK, uz, uz_r__Arab, uz_rAF__Arab, uz_r__Cyrl,
        /// <summary>
        /// vai_r__Vaii reads "Vai (Vai)", because the language and its script share a name. Plain
        /// vi is the second entry of SupportTypes.
        /// </summary>
        uz_rUZ__Cyrl, uz_r__Latn, uz_rUZ__Latn, vai, vai_r__Latn, vai_rLR__Latn, vai_r__Vaii, vai_rLR__Vaii, vi, vi_rVN,
        vun, vun_rTZ, xog, xog_rUG, yav, yav_rCM, yo, yo_rBJ, yo_rNG, zgh, zgh_rMA, zh, zh_r__Hans, zh_rCN__Hans,
        /// <summary>
        /// A new locale belongs after zu_rZA, where it shifts no stored number. Its language also
        /// needs a row in LocaleNames, or building Language.dict throws.
        /// </summary>
        zh_rHK__Hans, zh_rMO__Hans, zh_rSG__Hans, zh_r__Hant, zh_rHK__Hant, zh_rMO__Hant, zh_rTW__Hant, zu, zu_rZA,
    }
}
