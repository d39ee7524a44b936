#!/usr/bin/env bash
# How smoothly the game runs in a window on a virtual display at 540x960: frames at rest on every screen that a player
# reaches, the slowest frames of whole days played frame by frame, how soon the built program takes input, its memory
# over a day, and how fast the stepped clock plays a day. Prints markdown tables. Run from anywhere; it builds first:
#   tests/Playtest/Benchmarks/smooth.sh [FRAMES]
set -eo pipefail
here="$(dirname "$(readlink -f "$0")")"
root="$(readlink -f "$here/../../..")"
source "$root/scripts/setup.sh"
install_missing xvfb xauth time jq "${opengl_packages[@]}" "${window_packages[@]}"
build tests/Playtest
build src/Desktop

frames=${1:-120}
settings="$root/src/Publisher/Settings"
work="$(mktemp -d)"
display=":$((90 + RANDOM % 400))"
Xvfb "$display" -screen 0 1280x1024x24 -nolisten tcp >/dev/null 2>&1 &
xvfb=$!
trap 'kill $xvfb 2>/dev/null; rm -rf "$work"' EXIT
export DISPLAY="$display"
sleep 1

playtest() { dotnet "$root/artifacts/bin/Playtest/release/Velmora.Playtest.dll" --window --size 540x960 "$@"; }

# save NAME LEVEL [RATED]: a folder with a save on that day, past the tutorial.
save() {
    mkdir -p "$work/$1"
    printf '{ "ints": {"LEVEL":%d,"MAX_LEVEL":%d,"RATEUS":%d,"Tutorial":1}, "floats": {}, "strings": {"SUBSCRIBER":"3000"} }' \
        "$2" "$2" "${3:-1}" >"$work/$1/preferences.json"
}

# rest NAME PROFILE LEVEL [RATED]: plays the commands on standard input from such a save; a line "measure SCREEN" lets the
# screen settle and times frames on it. Prints a row of the table for each.
rest() {
    local line script="" screens=() answers
    save "$1" "$3" "$4"
    while IFS= read -r line; do
        if [[ $line == measure* ]]; then
            screens+=("${line#measure }")
            script+=$'run 1.5\n'"frames $frames"$'\n'
        else
            script+="$line"$'\n'
        fi
    done
    answers=$(playtest --data-dir "$work/$1" --remote-config "$settings/$2.json" <<<"$script" 2>/dev/null) || true
    if grep -v '"ok":true' <<<"$answers" >&2; then
        echo "The screens of $1 could not all be reached." >&2
        return 1
    fi
    grep median_ms <<<"$answers" | paste -d' ' <(printf '%s\n' "${screens[@]}") - |
        sed 's/[{}"]//g; s/,/ /g; s/[a-z_0-9]*://g' |
        awk '{ printf "| %s | %.2f | %.2f | %.2f | %.2f | %.2f | %d | %s %s %s %s |\n", $1, $3, $4, $5, $6, $7, $8,
               $3 <= 16 * $6 ? "yes" : "NO", $4 <= 2 * $3 ? "yes" : "NO", $7 < $6 / 2 ? "yes" : "NO", $8 == 0 ? "yes" : "NO" }'
}

echo "| screen | median_ms | p99_ms | max_ms | floor_ms | update_ms | bytes | median ≤ 16 floor, p99 ≤ 2 median, update < floor/2, 0 bytes |"
echo "|---|---|---|---|---|---|---|---|"
rest menu standard 12 <<'SCREENS'
wait Menu
measure Menu
tap Settings
wait Settings
measure Settings
SCREENS
rest rate standard 3 0 <<'SCREENS'
wait RateUs
measure RateUs
SCREENS
rest meta standard 12 <<'SCREENS'
wait Menu
tap Progress
wait Progress
measure Progress
tap Home
wait Menu
tap Ranks
wait Ranks
measure Ranks
SCREENS
rest feed standard 12 <<'SCREENS'
wait Menu
days 1
tap Feed
wait Instgram
measure Instgram
tap FeedDay-12
wait InstagramPhotoPreview
measure InstagramPhotoPreview
SCREENS
rest day standard 12 <<'SCREENS'
wait Menu
play MainUI
measure MainUI
play PersonalizationPlus
measure PersonalizationPlus
play Show
measure Show
post
measure InstagramPhoto
play ItemsRewardPlus
measure ItemsRewardPlus
SCREENS
rest variants standard 2 <<'SCREENS'
wait Menu
play BraSelection
measure BraSelection
play ItemsReward
measure ItemsReward
SCREENS
rest rank standard 3 <<'SCREENS'
wait Menu
play RewardRank
measure RewardRank
SCREENS
rest plain classic 12 <<'SCREENS'
wait Menu
play Personalization
measure Personalization
SCREENS
rest shop standard 12 <<'SCREENS'
wait Menu
tap Shop
wait ShopCustomization
measure ShopCustomization
tap Close
wait Menu
tap Models
wait GirlCollection
measure GirlCollection
SCREENS
rest model-with-clothes standard 4 <<'SCREENS'
wait Menu
play GirlRewardWithItems
measure GirlRewardWithItems
SCREENS
rest model classic 4 <<'SCREENS'
wait Menu
play GirlWithoutReward
measure GirlWithoutReward
SCREENS
rest model-advert classic-adverts 4 <<'SCREENS'
wait Menu
play GirlReward
measure GirlReward
SCREENS
rest bonus standard 14 <<'SCREENS'
wait Menu
tap Play
wait Bonus
measure Bonus
SCREENS
rest bonus-advert classic-adverts 14 <<'SCREENS'
wait Menu
tap Play
wait BonusOpeningReward
measure BonusOpeningReward
SCREENS

# The slowest frames of a first day from a new save, and of a day from a save with a dozen behind it, each frame drawn.
echo
echo "| day | frames | floor_ms | median_ms | max_ms | max / floor | max ≤ 100 floor |"
echo "|---|---|---|---|---|---|---|"
mkdir -p "$work/new"
playtest --data-dir "$work/new" <<<$'wait Menu\ntimed days 1' 2>/dev/null | tail -1 >"$work/days-new"
save played 12
playtest --data-dir "$work/played" <<<$'wait Menu\ntimed days 1' 2>/dev/null | tail -1 >"$work/days-played"
for day in new played; do
    jq -r --arg day "$day" '"| \($day) | \(.frames) | \(.floor_ms) | \(.median_ms) | \(.max_ms) | \(.max_ms / .floor_ms | . * 10 | round / 10) | \(if .max_ms <= 100 * .floor_ms then "yes" else "NO" end) |"' "$work/days-$day"
done
echo
echo "The slowest frames of each:"
for day in new played; do
    jq -r --arg day "$day" '.slowest[:5][] | "- \($day), frame \(.frame): \(.ms) ms (drawing \(.draw_ms)) on \(.panel)"
        + (if .scenes_loaded == [] then "" else ", loading \(.scenes_loaded | join(", "))" end)
        + (if .collected == null then "" else ", a collection of generation \(.collected)" end)
        + ", \(.bytes / 1e5 | round / 10) MB made"' "$work/days-$day"
done

# From the program's start to the menu's first taking input, by its log; and the loading screen's own pauses.
echo
startup() {
    local folder="$work/start-$1" start ready
    mkdir -p "$folder"
    start=$(date +%s.%N)
    "$root/artifacts/bin/Desktop/release/VelmoraAtelier" --data-dir "$folder" >/dev/null 2>&1 &
    local game=$!
    for _ in $(seq 200); do
        grep -q "The menu takes input" "$folder/log.txt" 2>/dev/null && break
        sleep 0.05
    done
    kill "$game" && wait "$game" || true
    ready=$(sed -n 's/^\([0-9-]* [0-9:.]*\) Information: The menu takes input.*/\1/p' "$folder/log.txt" | head -1)
    [[ -n $ready ]] || { echo "The menu never took input." >&2; return 1; }
    awk -v start="$start" -v ready="$(date -d "$ready" +%s.%N)" 'BEGIN { printf "%.2f\n", ready - start }'
}
first=$(startup 1)
second=$(startup 2)
echo "Start-up to the menu's taking input: $first s with a new save, $second s the second time (3 s at most, the loading screen's own pauses 1 s of it)."

# Peak memory over a day played frame by frame in a window, and over three in one run, the third a bonus day; then the
# stepped clock's pace over a day not drawn.
peak() {
    save "memory$1" 12
    command time -f %M dotnet "$root/artifacts/bin/Playtest/release/Velmora.Playtest.dll" --window --data-dir "$work/memory$1" \
        <<<"wait Menu"$'\n'"timed days $1" 2>&1 >/dev/null | tail -1
}
echo "Peak resident memory over a played day: $(($(peak 1) / 1024)) MB (400 MB at most)."
echo "Peak resident memory over three played days in one run, the third a bonus day: $(($(peak 3) / 1024)) MB."
save clock 12
dotnet "$root/artifacts/bin/Playtest/release/Velmora.Playtest.dll" --data-dir "$work/clock" <<<"wait Menu$(printf '\ndays 1%.0s' {1..10})" 2>/dev/null |
    while IFS= read -r _; do date +%s.%N; done |
    awk '{ t[NR] = $1 } END {
        printf "The stepped clock plays ten days from day 12 in %.2f s a day (off screen; 1 s or less): the first of a run in %.2f s, the nine after it in %.2f s a day.\n",
            (t[11] - t[1]) / 10, t[2] - t[1], (t[11] - t[2]) / 9 }'
