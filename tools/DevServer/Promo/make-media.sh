#!/usr/bin/env bash
# Renders the promo store's pictures and clips from assets/art/ads. Needs rsvg-convert, ImageMagick and ffmpeg.
set -euo pipefail
cd "$(dirname "$0")"
assets=../../../assets
work=$(mktemp -d)
trap 'rm -r "$work"' EXIT

# symbol SHEET ID WIDTH HEIGHT [FILL LINE]: one symbol of a sheet as a PNG on the standard output
symbol() {
  sed -e "1s|<svg |<svg width=\"$3\" height=\"$4\" |" -e "s|^</svg>|<use href=\"#$2\"/></svg>|" -e '/@import\|\.\.\/ui/d' \
    -e "s|var(--main)|${5:-}|g" -e "s|var(--line)|${6:-}|g" "$assets/art/ads/$1.svg" | rsvg-convert
}

# app ID TITLE FILL LINE
app() {
  local out=Media/$1
  mkdir -p "$out"
  symbol "$1" scenery 1120 700 > "$work/scenery.png"
  symbol "$1" mascot 500 500 > "$work/mascot.png"
  convert -size 1120x700 xc:none -font "$assets/fonts/Nunito-Black.ttf" -pointsize 96 -gravity north \
    -fill "$4" -stroke "$4" -strokewidth 16 -annotate +0+26 "$2" -annotate +0+20 "$2" \
    -fill white -stroke none -annotate +0+20 "$2" "$work/title.png"
  symbol "$1" poster 1120 700 | convert - "$work/title.png" -composite -bordercolor none -border 16 \
    \( -size 1152x732 xc:none -fill '#fff6e5' -draw 'roundrectangle 0,0 1151,731 54,54' \) +swap -composite \
    -strip -depth 8 "$out/promo.png"
  convert "$work/scenery.png" -resize 480x270^ -gravity center -extent 480x270 -blur 0x7 -fill "$4" -colorize 55 \
    -strip -depth 8 "$out/promo-background.png"
  symbol popup button 480 180 "$3" "$4" | convert - -strip -depth 8 "$out/promo-button.png"
  ffmpeg -v error -y -loop 1 -i "$work/scenery.png" -loop 1 -i "$work/mascot.png" -loop 1 -i "$work/title.png" \
    -filter_complex "[1]format=rgba,rotate='0.07*sin(2*PI*t/2.5)':c=none[hero];
      [0][hero]overlay=x='310-800*pow(max(0,1-t/1.6),2)':y='158-26*abs(sin(PI*t/0.625))'[stage];
      [stage][2]overlay=y='-170*pow(min(1,max(0,2.2-t)),2)',format=yuv420p" \
    -t 5 -r 25 -crf 29 -map_metadata -1 -movflags +faststart "$out/promo.mp4"
}

app quackleby 'Captain Quackleby' '#4cb8ff' '#1f62ad'
app moonbun 'Moonbun Bakery' '#9b6bff' '#5431a6'
app sproutosaurus 'Sproutosaurus' '#2fcb98' '#0f775f'
convert -size 160x160 xc:none -fill '#fff6e5' -stroke '#4a2a5e' -strokewidth 8 -draw 'circle 80,80 80,8' \
  -strokewidth 18 -draw 'stroke-linecap round line 54,54 106,106 line 106,54 54,106' -strip -depth 8 Media/close.png
