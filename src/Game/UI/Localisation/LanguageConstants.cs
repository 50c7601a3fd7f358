/*
 * Names the keys under which the game's texts are looked up, so that callers pass a constant
 * instead of a loose string. A constant goes to a TextTable method such as Get, Upper or Format,
 * as LevelFailController does with RETRY and VipLevelCompleteView with BONUS, after
 * LanguageController has had the table parsed. Apart from four literals in the settings group, the
 * values are made by nameof, so identifier and key are the same word and renaming the identifier
 * also changes the key that is looked up. The compiler checks the identifier only, not that the
 * table has a row for it.
 */
namespace Bedside.Game;

/// <summary>The keys of the text table.</summary>
public static class LanguageConstants
{
    // Main menu
    public const string PLAY = nameof(PLAY);
    /// <summary>
    /// As a const, the value is compiled into the code that uses it. An assembly that refers to
    /// this one must be rebuilt after a key changes, or it goes on asking for the old key.
    /// </summary>
    public const string UPGRADE = nameof(UPGRADE);
    public const string SKIP = nameof(SKIP);
    public const string DECLINE = nameof(DECLINE);
    public const string CONTINUE = nameof(CONTINUE);
    public const string BACK = nameof(BACK);
    public const string DAY_X = nameof(DAY_X);
    public const string EARNINGS_PER_SEC = nameof(EARNINGS_PER_SEC);
    /// <summary>
    /// MainMenuController passes this to TextTable.Format with the current day plus one: when day 4
    /// has ended, the button is given the number 5. A translation therefore needs a place for that
    /// number.
    /// </summary>
    public const string START_DAY_X = nameof(START_DAY_X);
    public const string TAP_TO_PLAY = nameof(TAP_TO_PLAY);
    public const string CRACK_THE_BONE_DRAG_HINT = nameof(CRACK_THE_BONE_DRAG_HINT);
    /// <summary>
    /// Spelled XRAY in one word, while the keys of the room further down begin with X_RAY. The
    /// table row has to follow this spelling, and a search for one form does not find the other.
    /// </summary>
    public const string XRAY_DRAG_HINT = nameof(XRAY_DRAG_HINT);

    // Upgrades
    public const string MAX_LEVEL = nameof(MAX_LEVEL);
    public const string FREE = nameof(FREE);
    public const string CAPACITY = nameof(CAPACITY);
    public const string STAFF = nameof(STAFF);
    public const string EQUIPMENT = nameof(EQUIPMENT);
    public const string UPGRADE_TUTORIAL_TEXT = nameof(UPGRADE_TUTORIAL_TEXT);
    public const string NOT_ENOUGH_CASH = nameof(NOT_ENOUGH_CASH);
    public const string LVL_X = nameof(LVL_X);

    // Doctors
    public const string DOCTORS = nameof(DOCTORS);
    public const string HIRE = nameof(HIRE);
    public const string HIRE_TO_GET = nameof(HIRE_TO_GET);
    public const string BONUS_IN = nameof(BONUS_IN);
    public const string BONUS_REWARD = nameof(BONUS_REWARD);
    public const string UNLOCK_X_FIRST = nameof(UNLOCK_X_FIRST);

    // Settings and rating
    public const string SETTINGS_CAPS = "SETTINGS";
    public const string PRIVACY = nameof(PRIVACY);
    /// <summary>
    /// The key is HAPTIC, without the suffix of the identifier; SETTINGS_CAPS, MUSIC_CAPS and
    /// SOUND_CAPS are built the same way. Turning these literals into nameof would look up
    /// HAPTIC_CAPS and the like, which are different keys.
    /// </summary>
    public const string HAPTIC_CAPS = "HAPTIC";
    public const string MUSIC_CAPS = "MUSIC";
    public const string SOUND_CAPS = "SOUND";
    public const string APP_RATING_MESSAGE = nameof(APP_RATING_MESSAGE);
    public const string APP_RATING_BUTTON_TEXT = nameof(APP_RATING_BUTTON_TEXT);
    public const string NO_THANKS = nameof(NO_THANKS);
    public const string CONSENT_TITLE = nameof(CONSENT_TITLE);
    public const string CONSENT_TEXT = nameof(CONSENT_TEXT);
    public const string ALLOW = nameof(ALLOW);
    public const string VIDEO_BREAK = nameof(VIDEO_BREAK);
    public const string VIDEO_BREAK_TEXT = nameof(VIDEO_BREAK_TEXT);

    // Rewards and unlocks
    public const string LEVEL_X_COMPLETE = nameof(LEVEL_X_COMPLETE);
    public const string COLLECT = nameof(COLLECT);
    /// <summary>
    /// The label of the fail screen's main button. LevelFailController fetches it through
    /// TextTable.Upper and not Get, so its capitals do not depend on how the table writes it.
    /// </summary>
    public const string RETRY = nameof(RETRY);
    /// <summary>
    /// The title of the VIP bonus on the level-complete screen, set once by
    /// VipLevelCompleteView.Initialize through TextTable.Get.
    /// </summary>
    public const string BONUS = nameof(BONUS);
    public const string COMPLETE = nameof(COMPLETE);
    public const string SKIP_DONATIONS = nameof(SKIP_DONATIONS);
    public const string OFFLINE_INCOME = nameof(OFFLINE_INCOME);
    public const string GET = nameof(GET);
    public const string NEW_DEPARTMENT_UNLOCKED = nameof(NEW_DEPARTMENT_UNLOCKED);
    public const string CONGRATULATIONS = nameof(CONGRATULATIONS);
    public const string I_DONT_WANT_IT = nameof(I_DONT_WANT_IT);
    public const string NEXT_UNLOCK = nameof(NEXT_UNLOCK);
    public const string UNLOCK = nameof(UNLOCK);
    public const string WOOHOO = nameof(WOOHOO);
    /// <summary>
    /// Here the suffix belongs to the key: the value is DAY_CAPS, as with ACCEPT_CAPS, FIX_CAPS and
    /// VIP_CAPS below. The settings labels above drop it from the value, so the two styles cannot
    /// be exchanged.
    /// </summary>
    public const string DAY_CAPS = nameof(DAY_CAPS);
    public const string SEC_SMALL = nameof(SEC_SMALL);

    // Rooms
    public const string PATIENT_DETECTOR_DEPARTMENT_TITLE = nameof(PATIENT_DETECTOR_DEPARTMENT_TITLE);
    /// <summary>
    /// The rooms' keys come in families with a common prefix: a department title, a menu button, a
    /// level-fail context and, for some rooms, a doctor's name and title. PATIENT_DETECTOR has all
    /// five. A new room needs its own set, with a table row for each key.
    /// </summary>
    public const string PATIENT_DETECTOR_MENU_BUTTON = nameof(PATIENT_DETECTOR_MENU_BUTTON);
    /// <summary>
    /// The fail screen's header comes from a key of this kind: LevelFailController reads
    /// LevelFailContext from the current mini game's data and passes it to TextTable.Get. A key
    /// that is stored as a string in data, as in VipLevelViewData, does not follow when a constant
    /// is renamed here.
    /// </summary>
    public const string PATIENT_DETECTOR_LEVEL_FAIL_CONTEXT = nameof(PATIENT_DETECTOR_LEVEL_FAIL_CONTEXT);
    public const string PATIENT_DETECTOR_DOCTOR_NAME = nameof(PATIENT_DETECTOR_DOCTOR_NAME);
    public const string PATIENT_DETECTOR_DOCTOR_TITLE = nameof(PATIENT_DETECTOR_DOCTOR_TITLE);
    public const string DENTIST_DEPARTMENT_TITLE = nameof(DENTIST_DEPARTMENT_TITLE);
    /// <summary>
    /// The dentist's family keeps the word DEPARTMENT in its whole prefix, so this is
    /// DENTIST_DEPARTMENT_MENU_BUTTON where the next room has CRACK_THE_BONE_MENU_BUTTON. A key put
    /// together from a room's name and a suffix would miss one of the two forms.
    /// </summary>
    public const string DENTIST_DEPARTMENT_MENU_BUTTON = nameof(DENTIST_DEPARTMENT_MENU_BUTTON);
    public const string DENTIST_DEPARTMENT_LEVEL_FAIL_CONTEXT = nameof(DENTIST_DEPARTMENT_LEVEL_FAIL_CONTEXT);
    public const string DENTIST_DEPARTMENT_DOCTOR_NAME = nameof(DENTIST_DEPARTMENT_DOCTOR_NAME);
    public const string DENTIST_DEPARTMENT_DOCTOR_TITLE = nameof(DENTIST_DEPARTMENT_DOCTOR_TITLE);
    public const string CRACK_THE_BONE_DEPARTMENT_TITLE = nameof(CRACK_THE_BONE_DEPARTMENT_TITLE);
    public const string CRACK_THE_BONE_MENU_BUTTON = nameof(CRACK_THE_BONE_MENU_BUTTON);
    public const string CRACK_THE_BONE_LEVEL_FAIL_CONTEXT = nameof(CRACK_THE_BONE_LEVEL_FAIL_CONTEXT);
    public const string CRACK_THE_BONE_DOCTOR_NAME = nameof(CRACK_THE_BONE_DOCTOR_NAME);
    public const string CRACK_THE_BONE_DOCTOR_TITLE = nameof(CRACK_THE_BONE_DOCTOR_TITLE);
    public const string SORT_MEDICINE_DEPARTMENT_TITLE = nameof(SORT_MEDICINE_DEPARTMENT_TITLE);
    public const string SORT_MEDICINE_MENU_BUTTON = nameof(SORT_MEDICINE_MENU_BUTTON);
    public const string SORT_MEDICINE_LEVEL_FAIL_CONTEXT = nameof(SORT_MEDICINE_LEVEL_FAIL_CONTEXT);
    public const string SORT_MEDICINE_DOCTOR_NAME = nameof(SORT_MEDICINE_DOCTOR_NAME);
    public const string SORT_MEDICINE_DOCTOR_TITLE = nameof(SORT_MEDICINE_DOCTOR_TITLE);
    public const string SORT_MEDICINE_HINT = nameof(SORT_MEDICINE_HINT);
    /// <summary>
    /// The hints stand outside the families and follow a looser pattern: this one has no DEPARTMENT
    /// in it, unlike the dentist's other keys, and DENTIST_HINT_MOVES is a second, separate text.
    /// </summary>
    public const string DENTIST_HINT = nameof(DENTIST_HINT);
    public const string DENTIST_HINT_MOVES = nameof(DENTIST_HINT_MOVES);
    /// <summary>
    /// The prefix EMOTIONS_SORT is shared with the messages in the therapy group below, so a search
    /// for it finds both the room's own texts and what is said in it.
    /// </summary>
    public const string EMOTIONS_SORT_DEPARTMENT_TITLE = nameof(EMOTIONS_SORT_DEPARTMENT_TITLE);
    public const string EMOTIONS_SORT_MENU_BUTTON = nameof(EMOTIONS_SORT_MENU_BUTTON);
    public const string EMOTIONS_SORT_LEVEL_FAIL_CONTEXT = nameof(EMOTIONS_SORT_LEVEL_FAIL_CONTEXT);
    public const string EMOTIONS_SORT_DOCTOR_NAME = nameof(EMOTIONS_SORT_DOCTOR_NAME);
    public const string EMOTIONS_SORT_DOCTOR_TITLE = nameof(EMOTIONS_SORT_DOCTOR_TITLE);
    public const string SIZE_ME_RIGHT_DEPARTMENT_TITLE = nameof(SIZE_ME_RIGHT_DEPARTMENT_TITLE);
    public const string SIZE_ME_RIGHT_MENU_BUTTON = nameof(SIZE_ME_RIGHT_MENU_BUTTON);
    public const string SIZE_ME_RIGHT_LEVEL_FAIL_CONTEXT = nameof(SIZE_ME_RIGHT_LEVEL_FAIL_CONTEXT);
    public const string SIZE_ME_RIGHT_DOCTOR_NAME = nameof(SIZE_ME_RIGHT_DOCTOR_NAME);
    public const string SIZE_ME_RIGHT_DOCTOR_TITLE = nameof(SIZE_ME_RIGHT_DOCTOR_TITLE);
    public const string PIMPLE_POP_DEPARTMENT_TITLE = nameof(PIMPLE_POP_DEPARTMENT_TITLE);
    public const string PIMPLE_POP_MENU_BUTTON = nameof(PIMPLE_POP_MENU_BUTTON);
    public const string PIMPLE_POP_LEVEL_FAIL_CONTEXT = nameof(PIMPLE_POP_LEVEL_FAIL_CONTEXT);
    public const string PIMPLE_POP_DOCTOR_NAME = nameof(PIMPLE_POP_DOCTOR_NAME);
    public const string PIMPLE_POP_DOCTOR_TITLE = nameof(PIMPLE_POP_DOCTOR_TITLE);
    public const string ULTRASOUND_DEPARTMENT_TITLE = nameof(ULTRASOUND_DEPARTMENT_TITLE);
    public const string ULTRASOUND_MENU_BUTTON = nameof(ULTRASOUND_MENU_BUTTON);
    public const string ULTRASOUND_LEVEL_FAIL_CONTEXT = nameof(ULTRASOUND_LEVEL_FAIL_CONTEXT);
    public const string ULTRASOUND_DOCTOR_NAME = nameof(ULTRASOUND_DOCTOR_NAME);
    public const string ULTRASOUND_DOCTOR_TITLE = nameof(ULTRASOUND_DOCTOR_TITLE);
    public const string MRI_DEPARTMENT_TITLE = nameof(MRI_DEPARTMENT_TITLE);
    public const string MRI_MENU_BUTTON = nameof(MRI_MENU_BUTTON);
    public const string MRI_LEVEL_FAIL_CONTEXT = nameof(MRI_LEVEL_FAIL_CONTEXT);
    public const string MRI_DOCTOR_NAME = nameof(MRI_DOCTOR_NAME);
    public const string MRI_DOCTOR_TITLE = nameof(MRI_DOCTOR_TITLE);
    /// <summary>
    /// From here on the families have three keys and no doctor's name or title: this room,
    /// MOP_THE_FLOOR, STRETCHER_RUN, AMBULANCE_RUSH, X_RAY and MAKE_ME_FIT. Code that wants a
    /// doctor's text for a room must allow for these.
    /// </summary>
    public const string DELIVERY_GAME_DEPARTMENT_TITLE = nameof(DELIVERY_GAME_DEPARTMENT_TITLE);
    public const string DELIVERY_GAME_MENU_BUTTON = nameof(DELIVERY_GAME_MENU_BUTTON);
    public const string DELIVERY_GAME_LEVEL_FAIL_CONTEXT = nameof(DELIVERY_GAME_LEVEL_FAIL_CONTEXT);
    public const string MOP_THE_FLOOR_DEPARTMENT_TITLE = nameof(MOP_THE_FLOOR_DEPARTMENT_TITLE);
    public const string MOP_THE_FLOOR_MENU_BUTTON = nameof(MOP_THE_FLOOR_MENU_BUTTON);
    public const string MOP_THE_FLOOR_LEVEL_FAIL_CONTEXT = nameof(MOP_THE_FLOOR_LEVEL_FAIL_CONTEXT);
    public const string STRETCHER_RUN_DEPARTMENT_TITLE = nameof(STRETCHER_RUN_DEPARTMENT_TITLE);
    public const string STRETCHER_RUN_MENU_BUTTON = nameof(STRETCHER_RUN_MENU_BUTTON);
    public const string STRETCHER_RUN_LEVEL_FAIL_CONTEXT = nameof(STRETCHER_RUN_LEVEL_FAIL_CONTEXT);
    /// <summary>
    /// Begins with STRETCHER_PUSH, not with the STRETCHER_RUN of its room.
    /// </summary>
    public const string STRETCHER_PUSH_HINT = nameof(STRETCHER_PUSH_HINT);
    public const string MOP_THE_FLOOR_HINT = nameof(MOP_THE_FLOOR_HINT);
    public const string AMBULANCE_RUSH_DEPARTMENT_TITLE = nameof(AMBULANCE_RUSH_DEPARTMENT_TITLE);
    public const string AMBULANCE_RUSH_MENU_BUTTON = nameof(AMBULANCE_RUSH_MENU_BUTTON);
    public const string AMBULANCE_RUSH_LEVEL_FAIL_CONTEXT = nameof(AMBULANCE_RUSH_LEVEL_FAIL_CONTEXT);
    /// <summary>
    /// The X_RAY family is separate from the bare key X_RAY in the group of emergency calls, which
    /// is a text of its own and not a prefix looked up in parts.
    /// </summary>
    public const string X_RAY_DEPARTMENT_TITLE = nameof(X_RAY_DEPARTMENT_TITLE);
    public const string X_RAY_MENU_BUTTON = nameof(X_RAY_MENU_BUTTON);
    public const string X_RAY_LEVEL_FAIL_CONTEXT = nameof(X_RAY_LEVEL_FAIL_CONTEXT);
    public const string MAKE_ME_FIT_DEPARTMENT_TITLE = nameof(MAKE_ME_FIT_DEPARTMENT_TITLE);
    public const string MAKE_ME_FIT_MENU_BUTTON = nameof(MAKE_ME_FIT_MENU_BUTTON);
    public const string MAKE_ME_FIT_LEVEL_FAIL_CONTEXT = nameof(MAKE_ME_FIT_LEVEL_FAIL_CONTEXT);

    // Emergency calls and VIP patients
    public const string EMERGENCY = nameof(EMERGENCY);
    public const string PRESIDENT_CALLING = nameof(PRESIDENT_CALLING);
    public const string POLICE_CALLING = nameof(POLICE_CALLING);
    public const string GRANDMA_CALLING = nameof(GRANDMA_CALLING);
    public const string ACCEPT = nameof(ACCEPT);
    /// <summary>
    /// A second row beside ACCEPT, not a capitalised form worked out from it. Both have to be
    /// translated, and a change to one leaves the other as it was; FIX and FIX_CAPS are a pair of
    /// the same kind.
    /// </summary>
    public const string ACCEPT_CAPS = nameof(ACCEPT_CAPS);
    public const string FIX = nameof(FIX);
    public const string FIX_CAPS = nameof(FIX_CAPS);
    public const string VIP_CAPS = nameof(VIP_CAPS);
    public const string JUST_IN_TIME = nameof(JUST_IN_TIME);
    public const string COP_DOWN = nameof(COP_DOWN);
    public const string BACK_TO_FIGHTING_CRIME = nameof(BACK_TO_FIGHTING_CRIME);
    public const string DELIVERY = nameof(DELIVERY);
    public const string LOOKS_GOOD = nameof(LOOKS_GOOD);
    public const string GOLDEN_TICKET = nameof(GOLDEN_TICKET);
    public const string BLING = nameof(BLING);
    public const string GRANNY_GOT_BLING = nameof(GRANNY_GOT_BLING);
    public const string ANALYSE = nameof(ANALYSE);
    public const string FEELING_LIGHT_HEADED = nameof(FEELING_LIGHT_HEADED);
    public const string ROLY_POLY = nameof(ROLY_POLY);
    public const string SLIM_EM = nameof(SLIM_EM);
    public const string BEACH_TIME = nameof(BEACH_TIME);
    public const string CLEANER = nameof(CLEANER);
    public const string CLEAN = nameof(CLEAN);
    public const string SPARKLY_CLEAR = nameof(SPARKLY_CLEAR);
    public const string CRITICAL = nameof(CRITICAL);
    public const string PATIENT_ADMITTED = nameof(PATIENT_ADMITTED);
    public const string X_RAY = nameof(X_RAY);

    // Screening
    public const string SYMPTOM = nameof(SYMPTOM);
    /// <summary>
    /// ADMIT_IF, DONT_ADMIT and ADMIT are three whole texts. None is assembled from another, which
    /// leaves each language free in its word order.
    /// </summary>
    public const string ADMIT_IF = nameof(ADMIT_IF);
    public const string DONT_ADMIT = nameof(DONT_ADMIT);
    public const string ADMIT = nameof(ADMIT);

    // Therapy
    public const string EMOTIONS_SORT_ANGRY_MESSAGE = nameof(EMOTIONS_SORT_ANGRY_MESSAGE);
    /// <summary>
    /// One message for each of six emotions, with the emotion between the prefix EMOTIONS_SORT and
    /// the suffix MESSAGE: angry, confused, happy, love, poop and sad. A further emotion needs a
    /// key of the same shape and its row in the table.
    /// </summary>
    public const string EMOTIONS_SORT_CONFUSED_MESSAGE = nameof(EMOTIONS_SORT_CONFUSED_MESSAGE);
    public const string EMOTIONS_SORT_HAPPY_MESSAGE = nameof(EMOTIONS_SORT_HAPPY_MESSAGE);
    public const string EMOTIONS_SORT_LOVE_MESSAGE = nameof(EMOTIONS_SORT_LOVE_MESSAGE);
    public const string EMOTIONS_SORT_POOP_MESSAGE = nameof(EMOTIONS_SORT_POOP_MESSAGE);
    public const string EMOTIONS_SORT_SAD_MESSAGE = nameof(EMOTIONS_SORT_SAD_MESSAGE);

    // Slimming, and praise for a patient done well
    public const string MAKE_ME_FIT_HOLD = nameof(MAKE_ME_FIT_HOLD);
    /// <summary>
    /// Two rooms have a HOLD text, and each has its own key, so the wording for SIZE_ME_RIGHT can
    /// change without touching MAKE_ME_FIT.
    /// </summary>
    public const string SIZE_ME_RIGHT_HOLD = nameof(SIZE_ME_RIGHT_HOLD);
    /// <summary>
    /// The three praises carry no room's name in their keys, so their wording is shared wherever
    /// they are used.
    /// </summary>
    public const string PRAISE_PERFECT = nameof(PRAISE_PERFECT);
    public const string PRAISE_GREAT = nameof(PRAISE_GREAT);
    public const string PRAISE_NICE = nameof(PRAISE_NICE);
}
