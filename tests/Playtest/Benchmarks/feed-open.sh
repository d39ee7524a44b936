#!/usr/bin/env bash
# How long the feed takes to open from the menu for a player with 10 days behind her and for one with 1,000, each day
# with its photo: the feed makes only the days in sight, so the two should be about the same. Prints both medians and
# their ratio. Run from anywhere; it builds the playtest first.
set -eo pipefail
here="$(dirname "$(readlink -f "$0")")"
root="$(readlink -f "$here/../../..")"
source "$root/scripts/setup.sh"
build tests/Playtest
playtest() { dotnet "$root/artifacts/bin/Playtest/release/Velmora.Playtest.dll" "$@"; }

work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

# A day played for real gives the photo that every earlier day then shows.
playtest --data-dir "$work/first" <<<$'wait Menu\ndays 1' >/dev/null

# Ten openings of the feed from the menu, each timed from the tap to the end of the frame that shows it.
script=$'wait Menu'
for _ in $(seq 10); do
    script+=$'\ntimed tap Feed\nwait Instgram\ntap Continue\nwait Menu'
done

opening() {
    local days=$1 folder="$work/$1" likes="" day
    mkdir -p "$folder/Screenshots" "$folder/ScreenshotsPreview"
    for ((day = 1; day < days; day++)); do
        cp "$work/first/Screenshots/Level_1.png" "$folder/Screenshots/Level_$day.png"
        cp "$work/first/ScreenshotsPreview/Level_1.png" "$folder/ScreenshotsPreview/Level_$day.png"
        likes+="\"INSTAGRAMPHOTOLIKES_$day\": \"$((day * 37))\", "
    done
    cat >"$folder/preferences.json" <<JSON
{ "ints": { "LEVEL": $days, "MAX_LEVEL": $days, "MAX_PHOTO_COUNT": $((days - 1)), "RATEUS": 1 }, "floats": {},
  "strings": { ${likes}"SUBSCRIBER": "250000" } }
JSON
    playtest --data-dir "$folder" <<<"$script" |
        sed -n 's/.*"ms":\([0-9.]*\).*/\1/p' | sort -g | awk '{ a[NR] = $1 } END { print (a[int((NR + 1) / 2)] + a[int(NR / 2) + 1]) / 2 }'
}

few=$(opening 10)
many=$(opening 1000)
awk -v few="$few" -v many="$many" 'BEGIN { printf "feed opening, median ms: 10 days %.1f, 1000 days %.1f, ratio %.2f\n", few, many, many / few }'
