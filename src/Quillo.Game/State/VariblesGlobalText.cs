/*
 * Holds the game's on-screen strings in mutable static fields and swaps their contents to change
 * language. When a scene's component starts, it takes the player's chosen language or else the
 * device's, then the table is written in two passes: the English pass sets every slot, and the
 * pass of a supported translation overwrites the slots it has. That order is what makes a skipped
 * slot show English. The fields are shared by the whole process, so one fill changes what later
 * readers see, but a string already copied out, such as the one in infoboxText, stays as it was.
 */
using Quillo.Engine;

namespace Quillo.Game.State;

/// <summary>
/// Every text the game puts on screen, one static slot each. Readers take a slot at the moment they
/// show it, so one fill when a scene starts serves the whole scene, and a scene without this component
/// keeps the texts of the last fill.
/// </summary>
public sealed class VariblesGlobalText : Behaviour
{
    /// <summary>
    /// The empty initial values only keep the fields non-null: initializers run before the static
    /// constructor, which replaces them all through FillEnglish, so a reader does not meet them.
    /// Readers bind to a slot by its number, so giving a number a new meaning changes the message
    /// wherever it is used. A new slot needs an assignment in FillEnglish as well as here, or it
    /// stays blank in each language that does not set it.
    /// </summary>
    public static string Text1 = "";
    public static string Text2 = "";
    public static string Text3 = "";
    public static string Text4 = "";
    public static string Text5 = "";
    public static string Text6 = "";
    public static string Text7 = "";
    public static string Text8 = "";
    public static string Text9 = "";
    public static string Text10 = "";
    public static string Text11 = "";
    public static string Text12 = "";
    public static string Text13 = "";
    public static string Text14 = "";
    public static string Text15 = "";
    public static string Text16 = "";
    public static string Text17 = "";
    public static string Text18 = "";
    public static string Text19 = "";
    public static string Text20 = "";
    public static string Text21 = "";
    public static string Text22 = "";
    public static string Text23 = "";
    public static string Text24 = "";
    public static string Text25 = "";
    public static string Text26 = "";
    public static string Text27 = "";
    public static string Text28 = "";
    public static string Text29 = "";
    public static string Text30 = "";
    public static string Text31 = "";
    public static string Text32 = "";
    public static string Text33 = "";
    public static string Text34 = "";
    public static string Text35 = "";
    public static string Text36 = "";
    public static string Text37 = "";
    public static string Text38 = "";
    public static string Text39 = "";
    public static string Text40 = "";
    public static string Text41 = "";
    public static string Text42 = "";
    public static string Text43 = "";
    public static string Text44 = "";
    public static string Text45 = "";
    public static string Text46 = "";
    public static string Text47 = "";
    public static string Text48 = "";
    public static string Text49 = "";
    public static string Text50 = "";
    public static string Text51 = "";
    public static string Text52 = "";
    public static string Text53 = "";
    public static string Text54 = "";
    public static string Text55 = "";
    public static string Text56 = "";
    public static string Text57 = "";
    public static string Text58 = "";
    public static string Text59 = "";
    public static string Text60 = "";
    public static string Text61 = "";
    /// <summary>
    /// The names do not mean that these two slots are skipped by the translations. Russian, German
    /// and Turkish overwrite both; with Spanish and Japanese they keep the English text.
    /// </summary>
    public static string NO_translate1 = "";
    public static string NO_translate2 = "";

    /// <summary>The language name the last fill of this component used.</summary>
    public string Language = "";

    // The English texts are written once, in FillEnglish; running it here means a slot read before
    // any scene has filled the table already shows English.
    static VariblesGlobalText() => FillEnglish();

    /// <summary>
    /// Assigning SelectLanguage changes no slot by itself; the new choice shows once a fill has
    /// run, for example when the next scene with this component starts. The choice carries over
    /// from chapter to chapter because ResetForNewRun leaves SelectLanguage alone, while
    /// ResetToStart sets it back to "". A component that copied a slot before this point in the
    /// scene holds the text of the previous fill.
    /// </summary>
    protected override void Start()
    {
        // The static table is the real result; Language only records which name was used. With
        // SelectLanguage still "" on a German device, this fills German and stores "German". With
        // "Spanish" chosen, the device language is ignored and "Spanish" is stored.
        Language = Fill(VariblesGlobal.SelectLanguage, App.DeviceLanguage);
    }

    /// <summary>
    /// Fills the table for the language chosen on the language screen, or for the device language when
    /// nothing was chosen (""). Returns the language name it used.
    /// </summary>
    public static string Fill(string selectedLanguage, string deviceLanguage)
    {
        // Only the empty string counts as no choice. Any other name wins, even one without a
        // translation: a selected "French" on a "German" device gives the English table, because
        // there is no second attempt with the device language.
        string language = selectedLanguage != "" ? selectedLanguage : deviceLanguage;
        // This calls the one-argument overload below, which does the writing; it is not recursion.
        // Tests use that overload directly through FreshStart when they want a fixed language
        // without a choice or a device involved.
        Fill(language);
        // The name comes back as it was asked for, not as proof of a translation: "French" is
        // returned although the slots now hold English.
        return language;
    }

    /// <summary>
    /// Fills the table for one language name, as the engine spells device languages ("Russian",
    /// "German", ...). Names without a translation, "English" among them, leave every slot in English.
    /// </summary>
    public static void Fill(string language)
    {
        // A language overwrites only the slots it translates, so it must start from English:
        // otherwise a switch would leave the previous language's texts in the remaining slots.
        FillEnglish();

        // The comparison is exact and case-sensitive, so "russian" matches nothing and the table
        // stays English. At most one translation runs after the English pass, and both passes
        // finish before control returns, so code on the same thread never sees a half-switched
        // table. A new language needs its own fill method and a branch here; it may cover only
        // some of the slots.
        if (language == "Russian") FillRussian();
        else if (language == "German") FillGerman();
        else if (language == "Turkish") FillTurkish();
        else if (language == "Spanish") FillSpanish();
        else if (language == "Japanese") FillJapanese();
    }

    /// <summary>
    /// This pass has to assign all 63 slots, Text1 to Text61 and the two NO_translate ones, because
    /// it is both the starting content and the eraser of the previous language. If an assignment
    /// were dropped here, that slot would be blank at first, and after a switch from Russian to
    /// German it could still show Russian.
    /// </summary>
    private static void FillEnglish()
    {
        Text1 = "No more bullets.";
        Text2 = "You picked up the stun gun ammunition.";
        Text3 = "You picked up the stun gun. It can knock a man out for a short time.";
        Text4 = "You can not hide when you are within the olds' eyesight.";
        Text5 = "Find the car wheels.";
        Text6 = "You need petrol.";
        Text7 = "You need to find the car keys.";
        Text8 = "You need a saw to cut the board.";
        Text9 = "You found the first part of the stun gun.";
        Text10 = "You found the second part of the stun gun. Assemble it it on the workbench.";
        Text11 = "Find two parts of the gun and assemble them on the workbench.";
        // The line breaks are part of the string, placed by hand, and nothing here wraps text. The
        // translations that set a multi-line slot keep its number of breaks, one in this case,
        // though the break may fall at a different point in the sentence. Keep the count when
        // editing, so that the text takes up the same number of lines in each language.
        Text12 = "You need something sharp to break the safe. \nA screwdriver will do.";
        Text13 = "Click on the cabinet door to hide in.";
        Text14 = "It seems that this car can be repaired. Click on it.";
        Text15 = "This wall can be broken. Find a suitable tool.";
        Text16 = "It is necessary to repair the car.";
        // A turnscrew is the same tool as the screwdriver of Text12. The translations use one word
        // for both slots, so the two should go on naming one item.
        Text17 = "You need a turnscrew.";
        Text18 = "You need a tool to break it.";
        Text19 = "Workbench";
        Text20 = "You need a crowbar.";
        // Most hints address the player as "you", but this one is the hero's own thought, as are
        // Text46, Text51, Text53 and Text54. The translations keep the first person in these
        // slots, so a reworded line should keep its speaker.
        Text21 = "I can break the safe with a help of it.";
        Text22 = "You need a board to repair the floor.";
        Text23 = "Video is not ready.";
        Text24 = "Sensibility";
        Text25 = "START";
        Text26 = "SETTINGS";
        Text27 = "EXIT";
        Text28 = "It is a safe zone. Quillo can not get here.";
        // This question belongs with the two answers in Text34 and Text35. The three must stay in
        // one language and agree with each other; Japanese leaves all of them in English for that
        // to hold.
        Text29 = "WIN!";
        Text30 = "RATE IT!";
        Text31 = "MAIN MENU";
        Text32 = "Close";
        Text33 = "You are in a safe area. \nPlease give 1 minute. \nDo you like to play?";
        Text34 = "Yes, I liked it.";
        Text35 = "Did not like.";
        Text36 = "Went\n fishing";
        // The slots for the game modes are not in one block. The names are Text37 to Text39 and
        // Text55, their descriptions are Text40 to Text42 and Text56 in the same order, and Text43
        // is the heading. So "Easy" in Text55 pairs with Text56, not with a neighbour of "Ghost".
        Text37 = "Ghost";
        Text38 = "Classic";
        Text39 = "Heavy";
        Text40 = "You are a ghost. No one can see you now.";
        Text41 = "Classic game mode.";
        Text42 = "You have only one attempt. \n Quillo are faster.";
        Text43 = "Game mode.";
        Text44 = "You need a hammer and nails ,\n to retair the ladder.";
        Text45 = "You picked up nails.";
        Text46 = "Need a paddle.\n I can't sail away without it.";
        Text47 = "Village\n DUNWARREL";
        Text48 = "We are not waiting for you!";
        Text49 = "Need a knife to cut.";
        Text50 = "Try to deenergize the door.\n You need to follow the wires.";
        Text51 = "I have some time\n while the dog is eating meat.";
        Text52 = "MY MOM\n AND DAD";
        Text53 = "I managed to escape from crazy olds.\n But where shall I go, and where am I?";
        Text54 = "A small town is up ahead. I hope, there are police to help me.";
        Text55 = "Easy";
        Text56 = "Easy mode. Quillo are very slow.";
        // From here to Text61 only Russian has its own wording. Editing one of these five strings
        // therefore also changes what players see in German, Turkish, Spanish and Japanese.
        Text57 = "You found an energy drink. Drink increases the speed.";
        Text58 = "Escape by car.";
        Text59 = "Escape by boat.";
        Text60 = "Escape over the bridge.";
        Text61 = "Turn on the radio.";
        // The breaks split this quotation into four lines and the next one into five. Russian,
        // German and Turkish keep those counts, so a changed layout here needs the same change in
        // those three.
        NO_translate1 = "The world is a dangerous place to live, \nnot because of the people who are evil,\n but because of the people who don't \ndo anything about it.";
        NO_translate2 = "Remember that all through history, \nthere have been tyrants and \nmurderers, and for a time, they \nseem invincible.But in the end, \nthey always fall.Always.";
    }

    /// <summary>
    /// This is the one translation that overwrites all 63 slots, so no English from the first pass
    /// remains. A slot added to the table without a line here would appear in English amid Russian
    /// text. The player is addressed with the formal "вы" throughout.
    /// </summary>
    private static void FillRussian()
    {
        Text1 = "Патронов больше нет.";
        Text2 = "Вы подобрали патроны для электрошокера.";
        Text3 = "Вы подобрали электрошокер. Он может ненадолго оглушить человека.";
        Text4 = "Нельзя спрятаться, пока вы в поле зрения стариков.";
        Text5 = "Найдите колёса для машины.";
        Text6 = "Вам нужен бензин.";
        Text7 = "Нужно найти ключи от машины.";
        Text8 = "Нужна пила, чтобы распилить доску.";
        Text9 = "Вы нашли первую часть электрошокера.";
        Text10 = "Вы нашли вторую часть электрошокера. Соберите его на верстаке.";
        Text11 = "Найдите две части электрошокера и соберите их на верстаке.";
        Text12 = "Нужно что-то острое, чтобы взломать сейф. \nПодойдёт отвёртка.";
        Text13 = "Нажмите на дверцу шкафа, чтобы спрятаться в нём.";
        Text14 = "Похоже, эту машину можно починить. Нажмите на неё.";
        Text15 = "Эту стену можно сломать. Найдите подходящий инструмент.";
        Text16 = "Нужно починить машину.";
        Text17 = "Вам нужна отвёртка.";
        Text18 = "Нужен инструмент, чтобы это сломать.";
        Text19 = "Верстак";
        Text20 = "Вам нужен лом.";
        Text21 = "С его помощью я смогу взломать сейф.";
        Text22 = "Нужна доска, чтобы починить пол.";
        Text23 = "Видео ещё не готово.";
        Text24 = "Чувствительность";
        Text25 = "СТАРТ";
        Text26 = "НАСТРОЙКИ";
        Text27 = "ВЫХОД";
        // Where the English says "Quillo", the translations describe the characters instead: the
        // old people here, and grandmother and grandfather in Text42 and Text56. A change to how
        // the enemies are named has to be made by hand in each language.
        Text28 = "Это безопасная зона. Старики сюда не доберутся.";
        Text29 = "ПОБЕДА!";
        Text30 = "ОЦЕНИТЕ ИГРУ!";
        Text31 = "ГЛАВНОЕ МЕНЮ";
        Text32 = "Закрыть";
        Text33 = "Вы в безопасной зоне. \nУделите, пожалуйста, 1 минуту. \nВам нравится игра?";
        Text34 = "Да, мне понравилось.";
        Text35 = "Не понравилось.";
        Text36 = "Ушли\n на рыбалку";
        Text37 = "Призрак";
        Text38 = "Классика";
        Text39 = "Сложный";
        Text40 = "Вы призрак. Теперь вас никто не видит.";
        Text41 = "Классический режим игры.";
        Text42 = "У вас только одна попытка. \n Бабушка и дедушка быстрее.";
        Text43 = "Режим игры.";
        Text44 = "Нужны молоток и гвозди,\n чтобы починить лестницу.";
        Text45 = "Вы подобрали гвозди.";
        Text46 = "Нужно весло.\n Без него мне не уплыть.";
        // The village name stays in Latin capitals here, as in German, Turkish and Spanish; only
        // the word for "village" is translated.
        Text47 = "Деревня\n DUNWARREL";
        Text48 = "Мы вас не ждём!";
        Text49 = "Нужен нож, чтобы перерезать.";
        Text50 = "Попробуйте обесточить дверь.\n Нужно пройти вдоль проводов.";
        Text51 = "У меня есть немного времени,\n пока собака ест мясо.";
        Text52 = "МОИ МАМА\n И ПАПА";
        Text53 = "Мне удалось сбежать от безумных стариков.\n Но куда мне идти и где я?";
        Text54 = "Впереди небольшой город. Надеюсь, там есть полиция, которая мне поможет.";
        Text55 = "Лёгкий";
        Text56 = "Лёгкий режим. Бабушка и дедушка очень медлительные.";
        Text57 = "Вы нашли энергетик. Напиток увеличивает скорость.";
        Text58 = "Сбежать на машине.";
        Text59 = "Сбежать на лодке.";
        Text60 = "Сбежать по мосту.";
        Text61 = "Включить радио.";
        NO_translate1 = "Мир опасен для жизни, \nне из-за людей, которые творят зло,\n а из-за людей, которые ничего \nс этим не делают.";
        NO_translate2 = "Помните, что на протяжении всей истории \nбыли тираны и \nубийцы, и какое-то время они \nкажутся непобедимыми. Но в конце концов \nони всегда падут. Всегда.";
    }

    // The energy drink and the achievement captions (Text57 to Text61) stay in English.
    private static void FillGerman()
    {
        // German sets 58 slots: Text1 to Text56 and both quotations. After a switch from Russian,
        // Text57 shows how the rest behave: the English pass replaces the Russian string, nothing
        // here touches it, and the player reads English. The hints use the informal "du".
        Text1 = "Keine Munition mehr.";
        Text2 = "Du hast Munition für den Elektroschocker aufgehoben.";
        Text3 = "Du hast den Elektroschocker aufgehoben. Er kann einen Menschen kurzzeitig außer Gefecht setzen.";
        Text4 = "Du kannst dich nicht verstecken, solange du im Blickfeld der alten Leute bist.";
        Text5 = "Finde die Autoräder.";
        Text6 = "Du brauchst Benzin.";
        Text7 = "Du musst die Autoschlüssel finden.";
        Text8 = "Du brauchst eine Säge, um das Brett zu zersägen.";
        Text9 = "Du hast das erste Teil des Elektroschockers gefunden.";
        Text10 = "Du hast das zweite Teil des Elektroschockers gefunden. Setze ihn an der Werkbank zusammen.";
        Text11 = "Finde die zwei Teile der Waffe und setze sie an der Werkbank zusammen.";
        Text12 = "Du brauchst etwas Spitzes, um den Safe aufzubrechen. \nEin Schraubenzieher reicht.";
        Text13 = "Klicke auf die Schranktür, um dich darin zu verstecken.";
        Text14 = "Dieses Auto lässt sich anscheinend reparieren. Klicke darauf.";
        Text15 = "Diese Wand lässt sich einschlagen. Finde ein passendes Werkzeug.";
        Text16 = "Das Auto muss repariert werden.";
        Text17 = "Du brauchst einen Schraubenzieher.";
        Text18 = "Du brauchst ein Werkzeug, um es aufzubrechen.";
        Text19 = "Werkbank";
        Text20 = "Du brauchst ein Brecheisen.";
        Text21 = "Damit kann ich den Safe aufbrechen.";
        Text22 = "Du brauchst ein Brett, um den Boden zu reparieren.";
        Text23 = "Das Video ist noch nicht bereit.";
        Text24 = "Empfindlichkeit";
        Text25 = "START";
        Text26 = "EINSTELLUNGEN";
        Text27 = "BEENDEN";
        Text28 = "Das ist eine sichere Zone. Die alten Leute können nicht hierherkommen.";
        Text29 = "GEWONNEN!";
        Text30 = "BEWERTE DAS SPIEL!";
        Text31 = "HAUPTMENÜ";
        Text32 = "Schließen";
        Text33 = "Du bist in einem sicheren Bereich. \nBitte nimm dir 1 Minute Zeit. \nGefällt dir das Spiel?";
        Text34 = "Ja, es hat mir gefallen.";
        Text35 = "Hat mir nicht gefallen.";
        Text36 = "Angeln\n gegangen";
        Text37 = "Geist";
        Text38 = "Klassisch";
        Text39 = "Schwer";
        Text40 = "Du bist ein Geist. Niemand kann dich jetzt sehen.";
        Text41 = "Klassischer Spielmodus.";
        Text42 = "Du hast nur einen Versuch. \n Oma und Opa sind schneller.";
        Text43 = "Spielmodus.";
        Text44 = "Du brauchst einen Hammer und Nägel,\n um die Leiter zu reparieren.";
        Text45 = "Du hast Nägel aufgehoben.";
        // The hero speaks here, so the sentence uses "Ich", unlike the neighbouring hints with
        // "Du".
        Text46 = "Ich brauche ein Paddel.\n Ohne Paddel kann ich nicht wegfahren.";
        Text47 = "Dorf\n DUNWARREL";
        Text48 = "Wir warten nicht auf dich!";
        Text49 = "Ich brauche ein Messer zum Schneiden.";
        Text50 = "Versuche, die Tür stromlos zu machen.\n Du musst den Kabeln folgen.";
        Text51 = "Ich habe etwas Zeit,\n solange der Hund Fleisch frisst.";
        Text52 = "MEINE MAMA\n UND MEIN PAPA";
        Text53 = "Ich konnte den verrückten alten Leuten entkommen.\n Aber wohin soll ich gehen und wo bin ich?";
        Text54 = "Vor mir liegt eine kleine Stadt. Ich hoffe, dort gibt es Polizei, die mir hilft.";
        Text55 = "Leicht";
        Text56 = "Leichter Modus. Oma und Opa sind sehr langsam.";
        NO_translate1 = "Die Welt ist ein gefährlicher Ort zum Leben, \nnicht wegen der Menschen, die böse sind,\n sondern wegen der Menschen, die nichts \ndagegen unternehmen.";
        NO_translate2 = "Denk daran, dass es in der ganzen Geschichte \nimmer wieder Tyrannen und \nMörder gab, und eine Zeit lang \nscheinen sie unbesiegbar. Doch am Ende \nfallen sie immer. Immer.";
    }

    // The energy drink and the achievement captions (Text57 to Text61) stay in English.
    private static void FillTurkish()
    {
        // Turkish covers the same 58 slots as German and also addresses the player informally.
        Text1 = "Mermi kalmadı.";
        Text2 = "Şok tabancası için mermi aldın.";
        Text3 = "Şok tabancasını aldın. Bir insanı kısa süreliğine bayıltabilir.";
        Text4 = "Yaşlıların görüş alanındayken saklanamazsın.";
        Text5 = "Arabanın tekerleklerini bul.";
        Text6 = "Benzine ihtiyacın var.";
        Text7 = "Araba anahtarlarını bulman gerekiyor.";
        Text8 = "Tahtayı kesmek için bir testereye ihtiyacın var.";
        Text9 = "Şok tabancasının ilk parçasını buldun.";
        Text10 = "Şok tabancasının ikinci parçasını buldun. Onu tezgâhta birleştir.";
        Text11 = "Tabancanın iki parçasını bul ve onları tezgâhta birleştir.";
        Text12 = "Kasayı kırmak için sivri bir şeye ihtiyacın var. \nBir tornavida işini görür.";
        Text13 = "İçine saklanmak için dolabın kapısına tıkla.";
        Text14 = "Görünüşe göre bu araba tamir edilebilir. Üzerine tıkla.";
        Text15 = "Bu duvar kırılabilir. Uygun bir alet bul.";
        Text16 = "Arabayı tamir etmek gerekiyor.";
        Text17 = "Bir tornavidaya ihtiyacın var.";
        Text18 = "Bunu kırmak için bir alete ihtiyacın var.";
        Text19 = "Çalışma tezgâhı";
        Text20 = "Bir levyeye ihtiyacın var.";
        Text21 = "Bununla kasayı kırabilirim.";
        Text22 = "Zemini onarmak için bir tahtaya ihtiyacın var.";
        Text23 = "Video hazır değil.";
        Text24 = "Hassasiyet";
        // Captions in capitals are typed that way, as no case conversion happens here. Turkish has
        // both a dotted and a dotless i, and culture-neutral upper-casing turns "i" into "I"
        // instead of "İ", so a new Turkish caption should be written in its final capitals too.
        Text25 = "BAŞLA";
        Text26 = "AYARLAR";
        Text27 = "ÇIKIŞ";
        Text28 = "Burası güvenli bölge. Yaşlılar buraya giremez.";
        Text29 = "KAZANDIN!";
        Text30 = "PUAN VER!";
        Text31 = "ANA MENÜ";
        Text32 = "Kapat";
        Text33 = "Güvenli bir alandasın. \nLütfen 1 dakikanı ayır. \nOyunu beğeniyor musun?";
        Text34 = "Evet, beğendim.";
        Text35 = "Beğenmedim.";
        Text36 = "Balığa\n gittik";
        Text37 = "Hayalet";
        Text38 = "Klasik";
        Text39 = "Zor";
        Text40 = "Sen bir hayaletsin. Artık kimse seni göremez.";
        Text41 = "Klasik oyun modu.";
        Text42 = "Sadece bir hakkın var. \n Büyükanne ve büyükbaba daha hızlı.";
        Text43 = "Oyun modu.";
        // Turkish puts the purpose before the tools, so the break comes after "to repair the
        // ladder" rather than before it. Text51 is turned round in the same way, which is why
        // break positions cannot be copied from the English string.
        Text44 = "Merdiveni onarmak için\n çekiç ve çivilere ihtiyacın var.";
        Text45 = "Çivileri aldın.";
        Text46 = "Bir küreğe ihtiyacım var.\n Onsuz tekneyle uzaklaşamam.";
        Text47 = "Köy\n DUNWARREL";
        Text48 = "Seni beklemiyoruz!";
        Text49 = "Kesmek için bir bıçak lazım.";
        Text50 = "Kapının elektriğini kesmeyi dene.\n Kabloları takip etmelisin.";
        Text51 = "Köpek et yerken\n biraz vaktim var.";
        Text52 = "ANNEM\n VE BABAM";
        Text53 = "Çılgın yaşlılardan kaçmayı başardım.\n Ama nereye gitmeliyim ve neredeyim?";
        Text54 = "İleride küçük bir kasaba var. Umarım orada bana yardım edecek polis vardır.";
        Text55 = "Kolay";
        Text56 = "Kolay mod. Büyükanne ve büyükbaba çok yavaş.";
        NO_translate1 = "Dünya yaşamak için tehlikeli bir yer, \nkötü olan insanlar yüzünden değil,\n bu konuda hiçbir şey \nyapmayan insanlar yüzünden.";
        NO_translate2 = "Unutma ki tarih boyunca \nhep tiranlar ve \nkatiller olmuştur ve bir süre \nyenilmez görünürler. Ama sonunda \nhep düşerler. Her zaman.";
    }

    // Besides Text57 to Text61, the two sign quotations stay in English.
    private static void FillSpanish()
    {
        // Spanish sets 56 slots, Text1 to Text56 without a gap, and leaves seven to the English
        // pass. The player is addressed with the informal "tú".
        Text1 = "No quedan balas.";
        Text2 = "Has recogido munición para la pistola paralizante.";
        Text3 = "Has recogido la pistola paralizante. Puede dejar inconsciente a una persona durante un rato.";
        Text4 = "No puedes esconderte mientras estés en el campo de visión de los ancianos.";
        Text5 = "Encuentra las ruedas del coche.";
        Text6 = "Necesitas gasolina.";
        Text7 = "Tienes que encontrar las llaves del coche.";
        Text8 = "Necesitas una sierra para cortar la tabla.";
        Text9 = "Has encontrado la primera parte de la pistola paralizante.";
        Text10 = "Has encontrado la segunda parte de la pistola paralizante. Móntala en el banco de trabajo.";
        Text11 = "Encuentra las dos partes de la pistola y móntalas en el banco de trabajo.";
        Text12 = "Necesitas algo afilado para forzar la caja fuerte. \nUn destornillador servirá.";
        Text13 = "Haz clic en la puerta del armario para esconderte dentro.";
        Text14 = "Parece que este coche se puede reparar. Haz clic en él.";
        Text15 = "Esta pared se puede romper. Encuentra una herramienta adecuada.";
        Text16 = "Hay que reparar el coche.";
        Text17 = "Necesitas un destornillador.";
        Text18 = "Necesitas una herramienta para romperlo.";
        Text19 = "Banco de trabajo";
        Text20 = "Necesitas una palanca.";
        Text21 = "Con esto puedo forzar la caja fuerte.";
        Text22 = "Necesitas una tabla para reparar el suelo.";
        Text23 = "El vídeo no está listo.";
        Text24 = "Sensibilidad";
        Text25 = "EMPEZAR";
        Text26 = "AJUSTES";
        Text27 = "SALIR";
        Text28 = "Es una zona segura. Los ancianos no pueden llegar aquí.";
        Text29 = "¡VICTORIA!";
        Text30 = "¡VALÓRALO!";
        Text31 = "MENÚ PRINCIPAL";
        Text32 = "Cerrar";
        Text33 = "Estás en una zona segura. \nDedícanos 1 minuto, por favor. \n¿Te gusta el juego?";
        Text34 = "Sí, me ha gustado.";
        Text35 = "No me ha gustado.";
        Text36 = "Nos fuimos\n a pescar";
        Text37 = "Fantasma";
        Text38 = "Clásico";
        Text39 = "Difícil";
        Text40 = "Eres un fantasma. Ahora nadie puede verte.";
        Text41 = "Modo de juego clásico.";
        Text42 = "Solo tienes un intento. \n La abuela y el abuelo son más rápidos.";
        Text43 = "Modo de juego.";
        Text44 = "Necesitas un martillo y clavos\n para reparar la escalera.";
        Text45 = "Has recogido clavos.";
        Text46 = "Necesito un remo.\n No puedo zarpar sin él.";
        // The space stands before the break here, not after it as in the English string, so the
        // second line starts directly with the name.
        Text47 = "Pueblo \nDUNWARREL";
        Text48 = "¡No te estamos esperando!";
        Text49 = "Necesito un cuchillo para cortar.";
        Text50 = "Intenta cortar la corriente de la puerta.\n Tienes que seguir los cables.";
        Text51 = "Tengo algo de tiempo\n mientras el perro come carne.";
        Text52 = "MI MAMÁ\n Y MI PAPÁ";
        Text53 = "He logrado escapar de los ancianos locos.\n Pero ¿adónde debo ir y dónde estoy?";
        Text54 = "Hay una pequeña ciudad más adelante. Espero que haya policía para ayudarme.";
        Text55 = "Fácil";
        Text56 = "Modo fácil. La abuela y el abuelo son muy lentos.";
    }

    // Besides Text57 to Text61 and the sign quotations, the end-screen captions, the safe-area panel
    // (Text29 to Text35) and the mode-screen heading Text43 stay in English.
    private static void FillJapanese()
    {
        // Japanese sets 48 of the 63 slots, the fewest of the five translations, so 15 stay as the
        // English pass wrote them. Its line breaks have no space on either side, unlike those in
        // the other languages.
        Text1 = "弾がもうありません。";
        Text2 = "スタンガンの弾を拾いました。";
        Text3 = "スタンガンを拾いました。人を短い間気絶させることができます。";
        Text4 = "老人たちの視界にいる間は隠れられません。";
        Text5 = "車のタイヤを探してください。";
        Text6 = "ガソリンが必要です。";
        Text7 = "車の鍵を見つける必要があります。";
        Text8 = "板を切るにはノコギリが必要です。";
        Text9 = "スタンガンの1つ目の部品を見つけました。";
        Text10 = "スタンガンの2つ目の部品を見つけました。作業台で組み立ててください。";
        Text11 = "銃の部品を2つ見つけて、作業台で組み立ててください。";
        Text12 = "金庫を壊すには何か鋭いものが必要です。\nドライバーで十分です。";
        Text13 = "戸棚の扉をクリックすると、中に隠れられます。";
        Text14 = "この車は修理できそうです。クリックしてください。";
        Text15 = "この壁は壊せます。適切な道具を探してください。";
        Text16 = "車を修理する必要があります。";
        Text17 = "ドライバーが必要です。";
        Text18 = "壊すには道具が必要です。";
        Text19 = "作業台";
        Text20 = "バールが必要です。";
        // The hero's thoughts use the plain form, as here and in Text46, Text49, Text51, Text53
        // and Text54, while hints to the player use the polite form. The ending of the sentence is
        // what tells the two voices apart, so keep it when rewording.
        Text21 = "これを使えば金庫を壊せる。";
        Text22 = "床を直すには板が必要です。";
        Text23 = "動画の準備ができていません。";
        Text24 = "感度";
        Text25 = "スタート";
        Text26 = "設定";
        Text27 = "終了";
        Text28 = "ここは安全地帯です。老人たちはここに来られません。";
        // The numbering jumps from Text28 to Text36 on purpose of the fallback: the seven slots
        // between keep the English strings. To translate one of them, add its assignment here; the
        // order of the lines in this method does not matter, since each slot is written once.
        Text36 = "釣りに\n出かけました";
        Text37 = "ゴースト";
        Text38 = "クラシック";
        Text39 = "ハード";
        Text40 = "あなたは幽霊です。今は誰にもあなたの姿が見えません。";
        Text41 = "クラシックモードです。";
        Text42 = "チャンスは1回だけです。\nおばあさんとおじいさんの動きが速くなります。";
        Text44 = "はしごを直すには、\nハンマーと釘が必要です。";
        Text45 = "釘を拾いました。";
        Text46 = "オールが必要だ。\nこれがないと漕ぎ出せない。";
        // Here the village name is spelled in katakana, so a change of the name must be made in
        // this string separately from the Latin spelling used elsewhere.
        Text47 = "村\nダンウォレル";
        Text48 = "お前なんか待っていない！";
        Text49 = "切るにはナイフが必要だ。";
        Text50 = "扉の電源を切ってみてください。\n配線をたどる必要があります。";
        Text51 = "犬が肉を食べている間は\n少し時間がある。";
        Text52 = "わたしのママと\nパパ";
        Text53 = "狂った老人たちから何とか逃げ出せた。\nでも、どこへ行けばいいんだ？ここはどこだ？";
        Text54 = "この先に小さな町がある。助けてくれる警察がいるといいけど。";
        Text55 = "イージー";
        Text56 = "イージーモード。おばあさんとおじいさんの動きがとても遅くなります。";
    }
}
